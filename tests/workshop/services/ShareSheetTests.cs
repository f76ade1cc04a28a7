/*
 * Opens the share sheet with a sketch and an unfinished task, then completes the task by hand to
 * see the preview swap to the finished picture and saving become possible.
 */
namespace CaseWorkshop.Tests.Services;

public class ShareSheetTests
{
    [Fact]
    public void TheSheetShowsARoughCopyUntilThePictureIsMade() => Sandbox.Run(() =>
    {
        var (sketch, picture) = (new Texture(8, 8, Color.White), new Texture(64, 64, Color.White));
        var making = new TaskCompletionSource<Texture>();
        ShareSheet.Open(sketch, making.Task, "Image.png", "", () => { });
        var sheet = Stage.Find<ShareSheet>()!;
        Frames.Pass(3);
        Assert.Same(sketch, sheet.Preview.Sprite?.Texture);
        Assert.False(sheet.SaveButton.Enabled);

        making.SetResult(picture);
        Frames.Pass(2);
        Assert.Same(picture, sheet.Preview.Sprite?.Texture);
        Assert.True(sheet.SaveButton.Enabled);
    });
}
