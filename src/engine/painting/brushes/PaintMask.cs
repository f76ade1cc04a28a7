using System.Runtime.CompilerServices;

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

    /// <summary>How much paint passes at points of the mask's space. Beyond the picture, none does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector<float> Opening(Vector<float> x, Vector<float> y)
    {
        if (Shape is not { } shape)
        {
            return Vector<float>.One;
        }

        Vector<float> one = Vector<float>.One, across = x / (1 + Stretch.X), up = y / (1 + Stretch.Y);
        Vector<float> column = ((across + one) * shape.Width - one) * 0.5f, row = ((up + one) * shape.Height - one) * 0.5f;
        var alpha = shape.Width < 2 || shape.Height < 2
            ? new(shape.Texels[0].A)
            : Lanes.Sample(shape.Texels, shape.Width, shape.Height, column, row) >>> 24;
        var isInside = Vector.LessThanOrEqual(Vector.MaxNative(Vector.Abs(across), Vector.Abs(up)), one);
        return Vector.ConvertToSingle(alpha & isInside) / byte.MaxValue;
    }

    protected override void OnEnable() => Masks.Add(this);

    protected override void OnDisable() => Masks.Remove(this);
}
