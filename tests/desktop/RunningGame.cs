using System.Buffers.Binary;
using System.Diagnostics;
using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

/// <summary>
/// The real program on a virtual display, seen only through that display's pixels and worked only with its mouse.
/// </summary>
public sealed class RunningGame : IDisposable
{
    // Wider than the game's screen, so that the picture stands between bars.
    private const int WindowWidth = 600;
    private const int WindowHeight = 560;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly TempFolder home = new();
    private readonly Letterbox area = Letterbox.Fit(Screen.Size, WindowWidth, WindowHeight);
    private readonly VirtualDisplay display;
    private readonly Process game;

    public RunningGame()
    {
        display = new("800x600", pixelFolder: home.Path);
        game = Start(display.Name, home.Path);
    }

    /// <param name="home">Stands in for the user's application data.</param>
    public static Process Start(string display, string home) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = home },
            RedirectStandardError = true,
        })!;

    /// <summary>Starts another copy on the same display, with the same saves.</summary>
    public Process StartAnother() => Start(display.Name, home.Path);

    /// <summary>The ids of the windows on the display that carry this title.</summary>
    /// <remarks>A search by name misses a title given only in UTF-8, as a message box's is, so each window is asked.</remarks>
    public string[] WindowsTitled(string title) =>
    [
        .. Send("search --onlyvisible --class \"\"").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => Send($"getwindowname {window}").Trim() == title),
    ];

    /// <summary>Presses a key on a window, as a player does with the pointer over it.</summary>
    public void PressKey(string window, string key) => Send($"mousemove --window {window} 10 10 key --window {window} {key}");

    /// <summary>Makes the window wide, and waits until the game has answered with a bar on either side.</summary>
    public void PlaceWindow() => WaitFor("the window", () =>
    {
        Send($"search --onlyvisible --name \"{GameWindow.Title}\" windowmove 0 0 windowsize {WindowWidth} {WindowHeight}");
        var picture = Look();
        var bar = picture(new(-200, 600));
        return bar != Color.Black && bar == picture(new(950, 200)) && bar != picture(Screen.Center);
    });

    public void WaitFor(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited)
            {
                Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            }

            if (watch.Elapsed > Patience)
            {
                KeepPicture();
                Assert.Fail($"Waited in vain for {what}.");
            }
        }
    }

    /// <summary>Leaves the display's last picture among the test results, to be looked at with any viewer of X dumps.</summary>
    private void KeepPicture()
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "test-results")).FullName;
        File.Copy(Path.Combine(home.Path, "Xvfb_screen0"), Path.Combine(folder, "window.xwd"), overwrite: true);
    }

    /// <summary>What the display shows now, by position on the game's screen.</summary>
    public Func<Vector2, Color> Look()
    {
        // The file is an X window dump: a header, a colour table, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(home.Path, "Xvfb_screen0"));
        var (start, rowBytes) = (Field(0) + Field(19) * 12, Field(12));
        return point =>
        {
            var (x, y) = InWindow(point);
            var at = start + y * rowBytes + x * 4;
            return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
        };

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>The middle of a patch of one colour within part of the screen, or null when there is none.</summary>
    public Vector2? Find(Color color, Rect within)
    {
        const int Steps = 40;
        var picture = Look();
        var hits = Enumerable.Range(0, Steps * Steps).Select(i => within.At(new Vector2(i % Steps, i / Steps) / Steps))
            .Where(point => Vector4.Distance(picture(point).ToVector(), color.ToVector()) < 0.01f).ToList();
        return hits.Count < Steps ? null : hits.Aggregate(Vector2.Add) / hits.Count;
    }

    /// <summary>Presses and releases with no time between, so that both fall within one frame.</summary>
    public void Click(Vector2 point) => Send($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Drag(IReadOnlyList<Vector2> path) =>
        Send($"{MoveTo(path[0])} mousedown 1 {string.Join(" ", path.Select(point => $"{MoveTo(point)} sleep 0.05"))} mouseup 1");

    /// <summary>Asks it to end as a desktop does at logout, and answers its exit code.</summary>
    public int Close()
    {
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(Patience));
        return game.ExitCode;
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
        home.Dispose();
    }

    private (int X, int Y) InWindow(Vector2 point) =>
        (area.X + (int)(point.X / Screen.Width * area.Width), area.Y + (int)((1 - point.Y / Screen.Height) * (area.Height - 1)));

    private string MoveTo(Vector2 point) => $"mousemove {InWindow(point).X} {InWindow(point).Y}";

    private string Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = display.Name }, RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
