namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Draws the image of a background that covers the screen on to the edges of the window, whatever its shape: a wide
/// window shows more on the sides than the screen that the interface is laid out on. Its box, and so what lies in it
/// and where it stops the pointer, stays as laid out.
/// </summary>
public sealed class EdgeReach : Element
{
    protected override void OnEnable() => Reach();

    protected override void OnLateTick() => Reach();

    private void Reach()
    {
        if (Owner.Find<Image>() is { } image)
        {
            var scale = Owner.FindAbove<Canvas>()?.ScaleFactor ?? 1;
            image.Bleed = (Screen.View.Size - Screen.Size) / 2 / scale;
        }
    }
}
