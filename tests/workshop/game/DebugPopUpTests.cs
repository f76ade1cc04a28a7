/*
 * Drives the debug popup and the frame counter as a player would, by taps, typing and drags, and
 * checks what they change in the game. The popup tests switch on godMode before the launcher
 * begins, wait until the popup can be closed, and then compare its choices with the settings and
 * the managers that the counter reads. The frame counter tests need no launcher: they attach the
 * counter to a bare canvas and compare its window rectangle, its tile and its start position,
 * which must agree although they are measured differently.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class DebugPopUpTests
{
    [Fact]
    public void ChoicesOnTheLoadingScreenReachTheOrderAndTheCounterCanOpenThePopupAgain() => Sandbox.Run(() =>
    {
        Counter.ClaimTodaysGift();
        const int phone = 2;
        Switches.Set("godMode", true);
        Launcher.Begin();
        var player = new Player();
        Frames.Until(() => Stage.Find<DebugPopUp>() is { } shown && player.CanTap(shown.CloseBtn));
        Frames.PassSeconds(1);

        var popup = Stage.Find<DebugPopUp>()!;
        // One child for each entry of the current group, and one more.
        Assert.Equal(RemoteConfigString.CurrentGroup.Count + 1, popup.content.Children.Count);
        Enter(popup.Day, "2");
        Enter(popup.Num, "99");
        // The row does not keep 99: it shows 2 instead, and that is the customer the game opens
        // with once the popup is closed.
        Assert.Equal("2", popup.Num.Input.Placeholder!.Get<Label>().Text);
        player.Tap(popup.Dropdown);
        player.TapWhenReady(popup.Dropdown.Rows.Children[phone].Get<Button>());
        player.Tap(popup.CloseBtn);
        Frames.Until(() => Stage.Find<UIPanel>() is not null);
        // The choices made while loading must have reached the settings and the order by the time
        // the counter is there.
        Assert.Equal((2, 2, phone), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, MissionManager.Instance.PhoneIndex));

        // A maker chosen before the third day moves the game there, and the route outlasts setting the order up again.
        popup = Reopen();
        player.Tap(popup.ModeDropDown);
        // The enum's value is used as the row's position, so the rows must stay in the order of
        // PrepareType.
        player.TapWhenReady(popup.ModeDropDown.Rows.Children[(int)PrepareType.Acrylic].Get<Button>());
        player.Tap(popup.CloseBtn);
        Frames.PassSeconds(1);
        // Day 2 has become day 3, and the customer has gone back from the second to the first.
        Assert.Equal((3, 1, PrepareType.Acrylic), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, MissionManager.Instance.PrepareType));

        popup = Reopen();
        player.Tap(popup.ClearData);
        player.Tap(popup.CloseBtn);
        Frames.PassSeconds(3);
        // A single child under the root shows that the earlier customer was taken away, not left
        // standing beside the new one.
        Assert.Equal((1, 1), (GameSettingPrefs.DayIndex, CustomerManager.Instance.m_PlayerRoot.Children.Count));

        // Answers the popup found after the tap; callers must use it in place of the one they
        // closed.
        DebugPopUp Reopen()
        {
            player.TapWhenReady(Stage.Find<GameStartUp>()!.DebugBtn);
            Frames.PassSeconds(1);
            return Stage.Find<DebugPopUp>()!;
        }

        void Enter(NumberRow row, string text)
        {
            Finger.Tap(row.Input);
            InputQueue.Type(text);
            // The typed text needs a frame to reach the input before Apply is tapped.
            Frames.Pass();
            player.Tap(row.Apply);
        }
    });

    [Fact]
    public void TheDebugButtonStaysThroughTheOrderThatANewPlayerBeginsWith() => Sandbox.Run(() =>
    {
        Counter.ClaimTodaysGift();
        Switches.Set("godMode", true);
        Launcher.Begin();
        var player = new Player();
        Frames.Until(() => Stage.Find<DebugPopUp>() is { } shown && player.CanTap(shown.CloseBtn));
        player.Tap(Stage.Find<DebugPopUp>()!.CloseBtn);
        // Nothing here taps the start button: the order has to begin by itself.
        Frames.Until(() => Stage.Find<UIPanel>() is { HasStarted: true });
        Frames.PassSeconds(1);

        Assert.True(Stage.Find<GameStartUp>()!.DebugBtn.Owner.Active);
    });

    /// <summary>The frame counter stays whole on the screen wherever it is asked to start.</summary>
    [Theory]
    [InlineData(0.99f, 0.5f, 3, @"^\d+\.\d{3} FPS$", true)]
    [InlineData(-1f, 2f, 20, @"^\d+\.\d{10} FPS$", false)]
    [InlineData(0.01f, 0.01f, -2, @"^\d+ FPS$", true)]
    public void TheFrameCounterKeepsToTheScreenAndShowsItsDecimals(float x, float y, int decimals, string text, bool plain) =>
        Sandbox.Run(() =>
    {
        Switches.Set(nameof(CommonDebugData.FpsHUDEable), true);
        var counter = new TamsiHudFPS { startPos = new(x, y), nbDecimal = decimals, updateColor = !plain, allowDrag = !plain };
        var size = counter.displayRect.Size;
        var layer = Widgets.Layer("Counter", order: 1).Stretch().With(counter).AttachTo(Studio.AddCanvas());
        Frames.PassSeconds(0.6f);

        var (screen, window) = (layer.Box.Size, counter.displayRect);
        // The start is a fraction of the screen, and the whole window must fit: a start of (-1, 2)
        // ends at the left edge, with the top of the window one window height above the bottom of
        // the screen.
        var corner = Vector2.Clamp(new Vector2(x, y) * screen, Vector2.Zero, screen - window.Size);
        Assert.Equal((corner, size), (window.Min, window.Size));
        var tile = layer.FindBelow<Label>()!.Owner.Parent!;
        // The window is measured downwards from the top left corner to its own corner, while the
        // tile's offset runs upwards and to its centre; hence half the size and the minus signs.
        Assert.InRange(Vector2.Distance(new(corner.X + (size.X / 2), -corner.Y - (size.Y / 2)), tile.Box.Offset), 0, 0.01f);
        // The start position is written back as the corner really used, so one that lay off the
        // screen does not stay in the field.
        Assert.Equal(corner / screen, counter.startPos);
        // The number of decimals is kept from 0 to 10: 20 gives ten of them, and -2 gives none and
        // no point.
        Assert.Matches(text, layer.FindBelow<Label>()!.Text);
        Assert.Equal(!plain, tile.Has<OnDragFix>());
        Assert.Equal(plain, layer.FindBelow<Label>()!.Color == Color.White);
    });

    /// <summary>Dragged out of the way, the frame counter keeps its new place, and starts there when it is opened again.</summary>
    [Fact]
    public void TheFrameCounterKeepsThePlaceItWasDraggedTo() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(CommonDebugData.FpsHUDEable), true);
        var canvas = Studio.AddCanvas();
        var counter = new TamsiHudFPS();
        var layer = Widgets.Layer("Counter", order: 1).Stretch().With(counter).AttachTo(canvas);
        Frames.Pass();
        var tile = layer.FindBelow<Label>()!.Owner.Parent!;
        // Both places are read before the drag, because the tile's centre moves with it. Screen Y
        // grows upwards, so -400 is a drag down, which raises startPos.Y.
        var (from, to) = (tile.Box.ScreenCenter, tile.Box.ScreenCenter + new Vector2(180, -400));
        new Player().Drag([from, to], speed: 10);
        Frames.Pass();

        Assert.InRange(Vector2.Distance(tile.Box.ScreenCenter, to), 0, 2);
        Assert.True(counter.startPos.Y > 0.2f, $"The counter was dragged, and still starts at {counter.startPos}.");
        Assert.Equal(counter.displayRect.Min / layer.Box.Size, counter.startPos);

        // Only the start position is handed on, so it alone must be enough to bring a second
        // counter to the same place.
        var again = new TamsiHudFPS { startPos = counter.startPos };
        var second = Widgets.Layer("Again", order: 2).Stretch().With(again).AttachTo(canvas);
        Frames.Pass();
        Assert.InRange(Vector2.Distance(second.FindBelow<Label>()!.Owner.Parent!.Box.ScreenCenter, to), 0, 2);
        Assert.Equal(counter.displayRect, again.displayRect);
    });
}
