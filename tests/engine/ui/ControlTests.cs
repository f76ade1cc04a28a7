/*
 * Drives the controls as a player would: Finger and InputQueue feed in taps, drags, wheel turns
 * and typing, and the tests read the state of the controls afterwards. Each test puts its widgets
 * on a layer added to the stage, except the quick overlay, which is asked for anew each frame.
 * Frames are stepped where queued input or scrolling needs time to take effect.
 */
namespace CaseWorkshop.Tests.Engine;

public class ControlTests
{
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("label over it", true, true)]
    [InlineData("shield over it", false, true)]
    [InlineData("shield on a higher canvas", false, true)]
    [InlineData("switched off", false, true)]
    [InlineData("group not interactable", false, true)]
    [InlineData("group lets through", false, false)]
    [InlineData("zero scale", false, false)]
    [InlineData("masked away", false, false)]
    public void ATapReachesAButtonUnlessSomethingIsInTheWay(string obstacle, bool clicks, bool isOnUi) => Sandbox.Run(() =>
    {
        var (button, clicked) = (Widgets.GreenButton(), false);
        var group = Widgets.FadeGroup("Group", button);
        var screen = Stage.Add(Widgets.Layer("Screen", 0, group));
        button.Clicked += () => clicked = true;
        // "nothing" has no case and leaves the screen as built. A disabled button or group still
        // catches the press, so it counts as on the UI without a click; the last three obstacles
        // let the press go past.
        switch (obstacle)
        {
            case "label over it": screen.Holding(Widgets.Heading().Saying("Hello")); break;
            case "shield over it": screen.Holding(Widgets.Shield()); break;
            // Sent to the back among its siblings, the shield can only win through its canvas's
            // higher order.
            case "shield on a higher canvas": Widgets.Layer("Above", 1, Widgets.Shield()).AttachTo(screen).SendToBack(); break;
            case "switched off": button.Enabled = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "group lets through": group.BlocksPointer = false; break;
            case "zero scale": group.Scaled(0); break;
            // The mask is 50 wide and stands 100 from the centre, so a tap at the centre falls
            // outside it.
            case "masked away": group.With(new Mask()).At(100, 0).Sized(50); break;
        }

        Finger.Tap(Screen.Center);
        Assert.Equal((clicks, isOnUi), (clicked, UiPointer.PressBeganOnUi));
    });

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndItSpringsBackFromItsEnd() => Sandbox.Run(() =>
    {
        var (list, clicks) = (Widgets.ScrollRow(spacing: 0), 0);
        var buttons = Enumerable.Range(0, 6).Select(_ => Widgets.GreenButton().Sized(250, 120)).ToList();
        buttons.ForEach(button => button.Clicked += () => clicks++);
        list.Content.Holding(buttons.Select(button => button.Owner));
        Stage.Add(Widgets.Layer("Screen", 0, list));

        Finger.Drag(Screen.Center, new(-100, 0));
        Assert.Equal((0, false), (clicks, buttons[1].IsPressed));
        Frames.PassSeconds(3);
        // The finger moved only 100, so an offset beyond -120 shows that the list glided on after
        // release.
        Assert.InRange(list.Content.Offset.X, -400, -120);

        Finger.Drag(Screen.Center, new(-350, 0), frames: 2);
        Frames.PassSeconds(2);
        // Six buttons of 250 make 1500; with 750 in view, the content can rest no further than
        // -750, however far the drag pulled it.
        Assert.Equal(-750, list.Content.Offset.X);

        InputQueue.Wheel(8);
        Frames.PassSeconds(2);
        Assert.Equal(0, list.Progress.X);
    });

    [Fact]
    public void OneTabIsOnAtATime() => Sandbox.Run(() =>
    {
        var (first, second) = (Widgets.Tab(), Widgets.Tab());
        Stage.Add(Widgets.Layer("Screen", 0, Widgets.Row(0, first, second)));
        Finger.Tap(first);
        Finger.Tap(second);
        // Tapping the tab that is already on must not switch it off.
        Finger.Tap(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    });

    [Fact]
    public void AFormTakesTypingSlidingAndChoosing() => Sandbox.Run(() =>
    {
        var (name, count, maker) = (Widgets.TextField(), Widgets.Slider(1, 5, wholeNumbers: true), Widgets.DropDown());
        maker.Options = ["Spray", "Marble"];
        Stage.Add(Widgets.Layer("Screen", 0, Widgets.Column(20, name, count, maker)));

        Finger.Tap(name);
        InputQueue.Type("Mia😀");
        // The emoji is two chars in a .NET string, and one backspace has to remove both to leave
        // "Mia".
        InputQueue.KeyDown(Key.Backspace);
        Frames.Pass();
        Finger.Drag(count.Box.ScreenCenter, new(120, 0));
        // Dragging the slider took the focus from the text field, so this typing must not reach
        // the name.
        InputQueue.Type("unheard");
        // The first tap opens the sheet of rows. The second picks row 1, counted from 0, which is
        // "Marble", and closes the sheet.
        Finger.Tap(maker);
        Finger.Tap(maker.Rows.Children[1]);

        Assert.Equal(("Mia", 4f, "Marble", false), (name.Text, count.Value, maker.Display.Text, maker.Sheet.Active));
    });

    [Fact]
    public void TheQuickOverlayShowsWhatIsAskedForEachFrameAndReportsATapOnce() => Sandbox.Run(() =>
    {
        // The overlay's area is measured from the top and the pointer from the bottom, so 30 below
        // the top edge is the middle of a box 60 high.
        var (taps, corner) = (0, new Vector2(50, Screen.Height - 30));
        // Asking both shows the button and reports its tap, so it is repeated at the frame rate.
        // Once this stops, the button is gone by the next frame.
        var asking = Tween.Every(1f / App.FramesPerSecond, () => taps += QuickOverlay.Tapped(new(0, 0, 100, 60), "OK") ? 1 : 0);
        Frames.Pass(2);
        Finger.Tap(corner);
        Frames.Pass(3);
        Assert.Equal(1, taps);

        asking.Cancel();
        Frames.Pass();
        Assert.Null(UiPointer.HitAt(corner));
    });
}
