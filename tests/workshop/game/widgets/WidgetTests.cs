/*
 * Checks single interface widgets in a sandbox: a test builds one, adds it to the stage, sends it
 * taps, values or pointer moves, lets frames pass and reads its state back. The passing of frames
 * is what drives the animations, so the number of frames or seconds before an assertion is part of
 * what it checks.
 */
namespace CaseWorkshop.Tests.Game;

public class WidgetTests
{
    [Fact]
    public void NextCannotBeTappedUntilItIsShownAndThenFadesIn() => Sandbox.Run(() =>
    {
        var (next, clicks) = (StepWidgets.NextButton(), 0);
        next.Button.Clicked += () => clicks++;
        Stage.Add(GameUIRoot.Build(next));
        Finger.Tap(next);
        next.Show();
        // Only this tap may count, so clicks ends at 1 and not 2. The alpha of 0.1 to 0.2 read
        // afterwards shows that the button takes taps while it has barely begun to fade in.
        Finger.Tap(next);

        Assert.Equal(1, clicks);
        Assert.InRange(next.canvasGroup.Alpha, 0.1f, 0.2f);
    });

    [Fact]
    public void TheProgressBarRisesSmoothlyAndFallsAtOnce() => Sandbox.Run(() =>
    {
        Stage.Add(GameUIRoot.Build(StepWidgets.ProgressBar(out var bar)));
        // Three frames after a value above 1 is set the fill is still between 0.4 and 0.8, whereas
        // the drop to 0.2 is complete after one frame.
        bar.SetFillValue(1.7f);
        Frames.Pass(3);
        Assert.InRange(bar.Owner.Get<Image>().Fill, 0.4f, 0.8f);

        bar.SetFillValue(0.2f);
        Frames.Pass();
        Assert.Equal(0.2f, bar.Owner.Get<Image>().Fill);

        // A step that still waits never shows a full bar, however close it has come; the end fills it.
        bar.SetFillValue(0.999f);
        Frames.PassSeconds(2);
        Assert.InRange(bar.Owner.Get<Image>().Fill, 0.9f, ProgressBarView.AlmostFull);
        bar.SetFillValue(1);
        Frames.PassSeconds(2);
        Assert.Equal(1, bar.Owner.Get<Image>().Fill, precision: 3);
    });

    [Fact]
    public void TheFlashAndAPopupFinishWhileGameTimeIsHeld() => Sandbox.Run(() =>
    {
        Clock.Scale = 0;
        var (popup, done) = (new PopupAnim(), new List<string>());
        Stage.Add(GameUIRoot.Build(Widgets.Popup().With(popup)));
        var flash = SplashWhite.Creat();
        flash.ShowSplashWhite(() => done.Add($"flash {flash.White.Owner.Active}"));
        popup.ShowUis(() => done.Add($"popup {popup.ScaleCanvas.BlocksPointer}"));
        Frames.PassSeconds(1.1f);

        // The order of the entries matters too: the popup ends first and blocks the pointer by
        // then, and the flash has already hidden its white when it calls back.
        Assert.Equal(["popup True", "flash False"], done);
        Assert.False(flash.Exists());
    });

    [Fact]
    public void HoldingStillOnAListItemPullsOutACopyThatFollowsThePointer() => Sandbox.Run(() =>
    {
        var (list, copies) = (Widgets.ScrollRow(0), Widgets.Group("Copies"));
        var item = new ItemOnDrag { mNewItem = new("Copy", () => new()), mNewItemRoot = copies, mScrollRect = list };
        list.Content.Holding(item);
        Stage.Add(GameUIRoot.Build(list, copies));

        // The press stays in place for 1.1 seconds before the pointer moves, since holding still
        // is what pulls out the copy.
        InputQueue.Press(item.Box.ScreenCenter);
        Frames.PassSeconds(1.1f);
        InputQueue.Move(new(300, 900));
        Frames.Pass();

        Assert.Equal(0, Vector2.Distance(new(300, 900), Assert.Single(copies.Children).Position.XY()), 0.01f);
    });
}
