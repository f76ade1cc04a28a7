namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// A stencil for stamp brushes. Its picture spans -1 to 1 in its object's x and y, and paint passes where that picture
/// is opaque. Of several, the one switched on last holds.
/// </summary>
public sealed class PaintMask : Component
{
    private static readonly List<PaintMask> Masks = [];

    public Texture? Shape { get; set; }

    /// <summary>Grows the picture by this share of its size along each axis.</summary>
    public Vector2 Stretch { get; set; }

    internal static PaintMask? Current => Masks.Count > 0 ? Masks[^1] : null;

    /// <summary>How much paint passes at a point of the mask's space. Beyond the picture, none does.</summary>
    internal float Opening(Vector3 point)
    {
        var uv = (point.XY() / (Vector2.One + Stretch) + Vector2.One) / 2;
        return Shape is null ? 1 : new Rect(0, 0, 1, 1).Contains(uv) ? Shape.SampleAlpha(uv) : 0;
    }

    protected override void OnEnable() => Masks.Add(this);

    protected override void OnDisable() => Masks.Remove(this);
}
