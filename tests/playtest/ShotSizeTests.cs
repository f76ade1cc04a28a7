using System.Diagnostics;
using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class ShotSizeTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>
    /// The pictures of a play are of the size asked for, in a window that plays in real time as in one that only takes
    /// pictures: taller than the display, wider than the screen's shape, or of its shape at a small height.
    /// </summary>
    [LinuxTheory]
    [InlineData(true, 600, null, 337)]
    [InlineData(true, 900, 1800, 1800)]
    [InlineData(true, 2000, null, 1124)]
    [InlineData(false, 900, 1800, 1800)]
    public void ThePicturesOfAPlayAreOfTheWindowsSize(bool inRealTime, int height, int? width, int expectedWidth)
    {
        using var display = new VirtualDisplay();
        using var shots = new TempFolder();
        using var data = new TempFolder();
        string[] arguments =
        [
            typeof(Player).Assembly.Location, "play", "--shots", shots.Path, "--data", data.Path, "--height", $"{height}",
            .. width is null ? Array.Empty<string>() : ["--width", $"{width}"],
            .. inRealTime ? ["--window"] : Array.Empty<string>(),
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // The first picture is whole once the second one is begun; the day need not be played to its end.
        using var play = Process.Start(start)!;
        var said = play.StandardError.ReadToEndAsync();
        _ = play.StandardOutput.ReadToEndAsync();
        string[] pictures = [];
        for (var watch = Stopwatch.StartNew(); pictures.Length < 2; Thread.Sleep(100))
        {
            if (play.HasExited)
            {
                Assert.Fail($"The play ended before its second picture: {said.Result}");
            }

            Assert.True(watch.Elapsed < Patience, "The play took no second picture.");
            pictures = [.. Directory.GetFiles(shots.Path, "????-*.png").Order()];
        }

        play.Kill();
        play.WaitForExit();
        var first = Png.Decode(File.ReadAllBytes(pictures[0]), int.MaxValue)!;
        Assert.Equal((expectedWidth, height), (first.Width, first.Height));
    }
}
