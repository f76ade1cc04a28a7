/*
 * Checks that a saved window place is loaded from its file only when complete and valid, and that
 * a place is fitted to the display's bounds.
 */
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class WindowPlaceTests
{
    [Theory]
    [InlineData("x = 10\ny = -20\nwidth = 700\nheight = 500\nfullscreen = yes\n", true)]
    [InlineData("x = 10\ny = 20\nwidth = 700\nheight = 500\n", false)]
    [InlineData("x = 10\ny = 20\nwidth = 0\nheight = 500\nfullscreen = no\n", false)]
    [InlineData("x = ten\ny = 20\nwidth = 700\nheight = 500\nfullscreen = no\n", false)]
    [InlineData("\0\0\0", false)]
    public void APlaceIsReadBackOnlyWhole(string text, bool read)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, WindowPlace.FileName), text);

        var place = WindowPlace.Load(folder.Path);

        Assert.Equal(read, place is not null);
        // The place must write itself back as the very text read, so a good row needs its lines in
        // the order and form that ToString gives them.
        Assert.Equal(read ? text : null, place?.ToString());
        // What cannot be read is kept aside, not written over at the next quit.
        Assert.Equal(read, File.Exists(Path.Combine(folder.Path, WindowPlace.FileName)));
        Assert.Equal(read ? 0 : 1, Directory.GetFiles(folder.Path, "*.damaged-*").Length);
    }

    /// <summary>
    /// Size is settled before position: 3000 x 2000 shrinks to 1920 x 1080, which leaves only 0, 0.
    /// A window of 700 x 500 at 5000, 3000 moves to 1920 - 700 = 1220 and 1080 - 500 = 580, and
    /// sides of 20 grow to the smallest, 200.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 700, 500, 100, 50, 700, 500)]
    [InlineData(5000, 3000, 700, 500, 1220, 580, 700, 500)]
    [InlineData(-900, -40, 3000, 2000, 0, 0, 1920, 1080)]
    [InlineData(10, 10, 20, 20, 10, 10, 200, 200)]
    public void APlaceOffTheDisplayIsMovedAndShrunkOntoIt(int x, int y, int width, int height, int inX, int inY, int inWidth, int inHeight) =>
        Assert.Equal(
            new WindowPlace(inX, inY, inWidth, inHeight, FullScreen: true),
            new WindowPlace(x, y, width, height, FullScreen: true).Within(0, 0, 1920, 1080, smallestSide: 200));
}
