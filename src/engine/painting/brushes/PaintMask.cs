using System.Runtime.CompilerServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// A stencil for stamp brushes. Its picture spans -1 to 1 in its object's x and y, and paint passes where that picture
/// is opaque. Of several, the one switched on last holds.
/// </summary>
public sealed class PaintMask : Component
{
    /// <summary>In the mask's units, where its picture spans 2.</summary>
    private const float RoundingMargin = 1e-3f;

    private static readonly List<PaintMask> Masks = [];

    private MaskBlocks? blocks;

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
        var isInside = Vector.LessThanOrEqual(Vector.MaxNative(Vector.Abs(across), Vector.Abs(up)), one);
        if (isInside == Vector<int>.Zero)
        {
            return Vector<float>.Zero;
        }

        Vector<float> column = ((across + one) * shape.Width - one) * 0.5f, row = ((up + one) * shape.Height - one) * 0.5f;
        Vector<int> alpha;
        if (shape.Width < 2 || shape.Height < 2)
        {
            alpha = new(shape.Texels[0].A);
        }
        else
        {
            var kinds = Lanes.BlockAt(shape.Width, shape.Height, Blocks().Kinds, MaskBlocks.Shift, column, row);
            if (kinds == new Vector<int>(MaskBlocks.Clear))
            {
                return Vector<float>.Zero;
            }

            alpha = kinds == new Vector<int>(MaskBlocks.Solid)
                ? new(byte.MaxValue)
                : Lanes.Sample(shape.Texels, shape.Width, shape.Height, column, row) >>> 24;
        }

        return Vector.ConvertToSingle(alpha & isInside) / byte.MaxValue;
    }

    /// <summary>
    /// Answers false where the picture is clear all over the part of a box that lies on it, so that nothing painted
    /// inside the box can pass. The box is in the mask's space.
    /// </summary>
    internal bool MayOpen(Bounds box)
    {
        if (Shape is not { } shape || shape.Width < 2 || shape.Height < 2)
        {
            return true;
        }

        // The box has already been found to meet the picture. A texel to either side is room for the rounding of the
        // places that are worked out texel by texel.
        var (low, high) = (box.Min.XY() / (Vector2.One + Stretch), box.Max.XY() / (Vector2.One + Stretch));
        var (width, height) = (shape.Width, shape.Height);
        return Blocks().AnyOpen(
            Block(low.X, width, -1), Block(low.Y, height, -1), Block(high.X, width, 1), Block(high.Y, height, 1));

        static int Block(float place, int texels, int margin)
        {
            var texel = ((Math.Clamp(place, -1, 1) + 1) * texels - 1) / 2 + margin;
            return Math.Clamp((int)MathF.Floor(texel), 0, texels - 2) >> MaskBlocks.Shift;
        }
    }

    /// <summary>The coarse copy of the picture, made again when the picture is changed.</summary>
    internal MaskBlocks Blocks()
    {
        var shape = Shape!;
        if (blocks is not { } known || known.Shape != shape || known.Version != shape.Version)
        {
            blocks = new(shape);
        }

        return blocks;
    }

    /// <summary>
    /// The part of the mask's space that paint may pass through, with a little to spare for rounding. A picture
    /// spans all depths.
    /// </summary>
    internal Bounds? Reach => Shape is null
        ? null
        : new Bounds(new(-1 - Stretch.X, -1 - Stretch.Y, float.MinValue), new(1 + Stretch.X, 1 + Stretch.Y, float.MaxValue))
            .Grown(RoundingMargin);

    protected override void OnEnable() => Masks.Add(this);

    protected override void OnDisable() => Masks.Remove(this);
}
