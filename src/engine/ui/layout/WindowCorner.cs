namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Keeps an element pinned to a side or corner of the screen at that side or corner of the window, when the window is
/// wider or taller than the screen that the interface is laid out on: the gear and the purse belong in the window's own
/// corners, not beside the middle of a wide one. An element in the middle stays where it is.
/// </summary>
public sealed class WindowCorner : Element
{
    private Vector2? laidOut;

    protected override void OnEnable() => Follow();

    protected override void OnLateTick() => Follow();

    private void Follow()
    {
        var box = Owner.Box;
        laidOut ??= box.Offset;
        var scale = Owner.FindAbove<Canvas>()?.ScaleFactor ?? 1;
        var extra = (Screen.View.Size - Screen.Size) / 2 / scale;
        var side = new Vector2(SideOf(box.AnchorMin.X), SideOf(box.AnchorMin.Y));
        box.Offset = laidOut.Value + side * extra;
    }

    /// <summary>-1 for the left or bottom, 1 for the right or top, 0 between.</summary>
    private static float SideOf(float anchor) => anchor switch { 0 => -1, 1 => 1, _ => 0 };
}
