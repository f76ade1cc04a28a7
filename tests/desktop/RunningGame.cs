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
    public const int DisplayWidth = 1920;
    public const int DisplayHeight = 1080;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display;
    private Process game;
    private (int X, int Y, int Width, int Height) window;
    private Letterbox area;

    /// <param name="remoteConfig">The switches of the data folder's remote configuration, as JSON.</param>
    public RunningGame(string? remoteConfig = null)
    {
        display = new($"{DisplayWidth}x{DisplayHeight}", pixelFolder: home.Path);
        if (remoteConfig is not null)
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(DataPath).FullName, "remote-config.json"), remoteConfig);
        }

        game = Start(display.Name, home.Path);
    }

    /// <summary>The game's data folder.</summary>
    public string DataPath => Path.Combine(home.Path, "CaseWorkshop");

    public bool HasExited => game.HasExited;

    /// <param name="home">Stands in for the user's application data.</param>
    public static Process Start(string display, string home) => Start(display, home, Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    /// <param name="runtimeFolder">The session's runtime folder, or null for none, as in a container or over ssh.</param>
    public static Process Start(string display, string home, string? runtimeFolder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment =
            {
                ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = home, ["XDG_RUNTIME_DIR"] = runtimeFolder,
            },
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

    /// <summary>Moves and sizes the window, and waits until the game has filled it to its edges.</summary>
    public void PlaceWindow(int x, int y, int width, int height) => WaitForWindow(x, y, width, height, () =>
        Send($"search --onlyvisible --name \"{GameWindow.Title}\" windowmove {x} {y} windowsize {width} {height}"));

    /// <summary>Waits until the game's picture fills just this part of the display, and goes on working in it.</summary>
    /// <param name="meanwhile">Done before each look, such as asking again for a window that may not be there yet.</param>
    public void WaitForWindow(int x, int y, int width, int height, Action? meanwhile = null)
    {
        (window, area) = ((x, y, width, height), Letterbox.Fit(Screen.Size, width, height));
        WaitFor($"a picture of {width} x {height} at {x}, {y}", () =>
        {
            meanwhile?.Invoke();
            var pixel = LookAtDisplay();
            bool Drawn(int atX, int atY) => pixel(atX, atY) != Color.Black;
            bool Outside(int atX, int atY) => atX >= DisplayWidth || atY >= DisplayHeight || !Drawn(atX, atY);
            return Drawn(x + 1, y + 1) && Drawn(x + width - 2, y + height - 2) && Drawn(x + 1, y + height - 2)
                && Drawn(x + width - 2, y + 1) && Outside(x + width + 2, y + height / 2) && Outside(x + width / 2, y + height + 2);
        });
    }

    /// <summary>The colour at a pixel of the window, from its top left corner.</summary>
    public Color InWindowAt(int x, int y) => LookAtDisplay()(window.X + x, window.Y + y);

    /// <summary>Starts the game again on the same data folder, once it has ended.</summary>
    public void StartAgain()
    {
        Assert.True(game.WaitForExit(Patience));
        game.Dispose();
        game = Start(display.Name, home.Path);
    }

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
        var pixel = LookAtDisplay();
        return point =>
        {
            var (x, y) = InWindow(point);
            return pixel(window.X + x, window.Y + y);
        };
    }

    /// <summary>What the display shows now, by its own pixels from the top left corner.</summary>
    public Func<int, int, Color> LookAtDisplay()
    {
        // The file is an X window dump: a header, a colour table, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(home.Path, "Xvfb_screen0"));
        var (start, rowBytes) = (Field(0) + Field(19) * 12, Field(12));
        return (x, y) =>
        {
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

    public void PressMouse(Vector2 point) => Send($"{MoveTo(point)} mousedown 1");

    public void ReleaseMouse() => Send("mouseup 1");

    /// <summary>Strikes a key, such as Escape, F11 or alt+Return, with the pointer over the window.</summary>
    public void Strike(string key) => Send($"{MoveTo(Screen.Center)} key {key}");

    public void Drag(IReadOnlyList<Vector2> path) =>
        Send($"{MoveTo(path[0])} mousedown 1 {string.Join(" ", path.Select(point => $"{MoveTo(point)} sleep 0.05"))} mouseup 1");

    /// <summary>Waits for it to end by itself, and answers its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(game.WaitForExit(Patience));
        return game.ExitCode;
    }

    /// <summary>Asks it to end as a desktop does at logout, and answers its exit code.</summary>
    /// <summary>What the game printed on its error output, once it has ended.</summary>
    public string ErrorOutput() => game.StandardError.ReadToEnd();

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

    private string MoveTo(Vector2 point) => $"mousemove {window.X + InWindow(point).X} {window.Y + InWindow(point).Y}";

    private string Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = display.Name }, RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
