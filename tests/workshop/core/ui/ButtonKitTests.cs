/*
 * Exercises drag buttons, draggable list items, optional style properties and safe-area fitters.
 * The widget tests put their objects into a screen layer, feed touches through Finger and move
 * time on with Frames, since glides, scrolling and fitting need frames to take effect. The
 * property test needs no stage and compares plain values.
 */
namespace CaseWorkshop.Tests.Core;

public class ButtonKitTests
{
    [Fact]
    public void ADragButtonFollowsThePointerGoesBackAndReportsNoClick() => Sandbox.Run(() =>
    {
        var (button, clicked) = (new TamsiUIDragButton { m_EnableBackAnimation = true }, false);
        button.OnClickEvent += _ => clicked = true;
        Stage.Add(Widgets.Layer("Screen", 0, button));
        Finger.Tap(button);

        // It glides back at 30 units a second, and a press on the way changes nothing.
        Finger.Drag(Screen.Center, new(0, 60));
        // Touch is off for as long as the glide lasts. The range allows for up to 5 of the 60
        // units being covered before the check.
        Assert.False(button.IsTouchEnabled);
        Assert.InRange(button.Owner.LocalPosition.Y, 55, 60);
        Frames.PassSeconds(1);
        Finger.Tap(button);
        Assert.InRange(button.Owner.LocalPosition.Y, 25, 35);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);

        // 60 units at 30 a second take 2 seconds, so 1 + 1.1 seconds is just enough to be home.
        Frames.PassSeconds(1.1f);
        Assert.Equal((Vector3.Zero, Vector3.One), (button.Owner.LocalPosition, button.Owner.LocalScale));
        Assert.Equal((true, false), (button.IsTouchEnabled, clicked));
    });

    [Theory]
    [InlineData(-200, 0, false, true)]
    [InlineData(0, 300, false, false)]
    [InlineData(0, 300, true, true)]
    public void ADragScrollsTheListOrPullsTheItemOut(float x, float y, bool autoBack, bool endsInList) => Sandbox.Run(() =>
    {
        var items = Enumerable.Range(0, 12)
            .Select(_ => new TamsiScrollDragButton { m_DefaultDragType = DragMoveType.Vertical, AutoBack = autoBack }).ToList();
        var grid = new GridLayout { Rows = 1, Hugs = true, Alignment = Anchor.TopLeft }
            .Holding(items.Select(item => (SceneObject)item));
        var list = Widgets.Scroller(grid, vertical: false).Across(Anchor.Center, 100).With(new TamsiScrollControl());
        Stage.Add(Widgets.Layer("Screen", 0, list));

        // The items accept vertical drags, so (-200, 0) goes to the list, while (0, 300) pulls
        // item 3 out and item 4 moves up into slot 3 unless AutoBack returns it within the second.
        Finger.Drag(items[3].Box.ScreenCenter, new(x, y));
        Frames.PassSeconds(1);

        Assert.Equal(x < 0, list.Progress.X > 0);
        Assert.Same(items[endsInList ? 3 : 4].Owner, grid.Owner.Children[3]);
        Assert.Equal(new Vector3(350, 0, 0), grid.Owner.Children[3].LocalPosition);
    });

    [Fact]
    public void PropertiesHideAndKeepWhatDoesNotCount() => Sandbox.Run(() =>
    {
        var scale = new TamsiOptionalFloatProperty(1.1f) { Used = false };
        // A write while Used is false is dropped: after switching it on, the value is still 1.1,
        // not 2.
        scale.Value = 2;
        Assert.True(scale.ValueIsEquals(new TamsiOptionalFloatProperty()));
        scale.Used = true;
        Assert.Equal("[TamsiOptionalProperty: Used=True, Value=1.1]", scale.ToString());

        Assert.False(new TamsiUIButtonIDProperty("ok").ValueIsEquals(new TamsiUIButtonIDProperty()));
        Assert.True(new TamsiUIButtonIDProperty("ok").ValueIsEquals(new TamsiUIButtonIDProperty("ok")));
    });

    [Fact]
    public void APanelAvoidsANotchWhileItsBackgroundStillCoversTheScreen() => Sandbox.Run(() =>
    {
        Screen.Insets = new(0, 34, 0, 100);
        var background = new SafeAreaChildAntiFitter().Stretch();
        var panel = Widgets.Group("Panel", background).With(new SafeAreaFitter());
        Stage.Add(Widgets.Layer("Screen", 0, panel));
        Frames.Pass();

        // 1334 - 34 - 100 = 1200 for the panel. The background must undo both the size and the
        // shift, as a centre left in the panel's middle would lie 33 away from 667.
        Assert.Equal(1200, panel.Box.Height, 0.01f);
        Assert.Equal(1334, background.Box.Height, 0.01f);
        Assert.Equal(667, background.Box.ScreenCenter.Y, 0.01f);
    });
}
