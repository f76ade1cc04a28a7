namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Stretches a background over a parent that covers the screen and on to the edges of the window, whatever its shape:
/// a wide window shows more on the sides than the screen that the interface is laid out on.
/// </summary>
public sealed class EdgeReach : Element
{
    private Vector2 reach = new(float.NaN);

    /// <summary>How far it reaches past the edges, so that it still covers them from a lifted or shaken parent.</summary>
    public float Overhang { get; init; }

    protected override void OnEnable() => Reach();

    protected override void OnTick() => Reach();

    private void Reach()
    {
        var scale = Owner.FindAbove<Canvas>()?.ScaleFactor ?? 1;
        var beyond = (Screen.View.Size - Screen.Size) / 2 / scale + new Vector2(Overhang);
        if (beyond != reach)
        {
            reach = beyond;
            (Box.AnchorMin, Box.AnchorMax) = (Vector2.Zero, Vector2.One);
            Box.Margins = Edges.Sides(-beyond.X, -beyond.Y);
        }
    }
}
