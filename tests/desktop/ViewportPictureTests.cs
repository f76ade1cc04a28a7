using System.Diagnostics;
using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class ViewportPictureTests
{
    private static readonly Color Bar = "#2A1E42";

    /// <summary>
    /// A camera of the right half of the window draws and clears there alone, in a window of the screen's shape and in a
    /// wider one: a band that crosses more than its view stops at the middle of the window, whose left half shows the bars.
    /// </summary>
    [LinuxTheory]
    [InlineData(750, 1334)]
    [InlineData(1280, 800)]
    public void ACameraOfHalfTheWindowDrawsOnlyThere(int width, int height)
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Player).Assembly.Location, "gallery", folder.Path, "Camera/RightHalf", "--width", $"{width}", "--height", $"{height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using (var gallery = Process.Start(start)!)
        {
            var said = gallery.StandardError.ReadToEndAsync();
            gallery.StandardOutput.ReadToEnd();
            gallery.WaitForExit();
            Assert.True(gallery.ExitCode == 0, said.Result);
        }

        var picture = Png.Decode(File.ReadAllBytes(Path.Combine(folder.Path, "Camera.RightHalf.png")), int.MaxValue)!;
        Assert.Equal((width, height), (picture.Width, picture.Height));
        var (middle, band) = (width / 2, height / 2);
        foreach (var x in new[] { 0, width / 4, middle - 2 })
        {
            foreach (var y in new[] { 2, band, height - 3 })
            {
                AssertLike(Bar, picture[x, y], $"at {x}, {y}");
            }
        }

        foreach (var x in new[] { middle + 2, width * 3 / 4, width - 1 })
        {
            AssertLike(CameraExhibits.Sheet, picture[x, band], $"at {x}, {band}");
            foreach (var y in new[] { 2, height - 3 })
            {
                var backdrop = picture[x, y];
                Assert.False(Near(backdrop, Bar) || Near(backdrop, CameraExhibits.Sheet), $"The backdrop at {x}, {y} is {backdrop}.");
            }
        }
    }

    private static void AssertLike(Color expected, Color actual, string where) =>
        Assert.True(Near(expected, actual), $"{actual} is not {expected} {where}.");

    private static bool Near(Color one, Color other) => Vector4.Distance(one.ToVector(), other.ToVector()) < 0.02f;
}
