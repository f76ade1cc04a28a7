using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>One touch of a brush on one mesh: how strongly it reaches each texel, and with what pigment.</summary>
/// <param name="ToBrush">From the mesh's space into the brush's, where it reaches from -1 to 1 along each axis.</param>
/// <param name="ToMask">Likewise into the space of the mask, if there is one.</param>
internal readonly record struct Dab(Brush Brush, Pigment Pigment, Matrix4x4 ToBrush, PaintMask? Mask, Matrix4x4 ToMask)
{
    private const float DepthMargin = 0.999f;

    /// <summary>Answers false only where no texel within the bounds can take paint, under the brush or through the mask.</summary>
    public bool MayReach(Bounds bounds) => bounds.Placed(ToBrush).Overlaps(new(-Vector3.One, Vector3.One))
        && (Mask?.Reach is not { } opening
            || (bounds.Placed(ToMask) is var inMask && inMask.Overlaps(opening) && Mask.MayOpen(inMask)));

    /// <summary>
    /// Answers whether every texel within the bounds lies well inside the dab's depth, so that it need not be weighed for
    /// each. The margin is far wider than the rounding of a single texel's place.
    /// </summary>
    public bool LiesWithinDepth(Bounds bounds) =>
        bounds.Placed(ToBrush) is var placed && placed.Min.Z > -DepthMargin && placed.Max.Z < DepthMargin;

    /// <summary>Works out the weights of the texels of a tile, row by row, and answers whether any is above zero.</summary>
    public bool Weigh(TexelMap map, int tile, Span<float> weights)
    {
        const int Side = TexelMap.TileSize;
        var falloff = new Falloff(this);
        var reached = false;
        for (var row = 0; row < Side; row++)
        {
            var places = map.Places.AsSpan(TexelMap.PlacesOf(tile, row), 3 * Side / Lanes.Count);
            var rowWeights = weights.Slice(row * Side, Side);
            var lanes = MemoryMarshal.Cast<float, Vector<float>>(rowWeights);
            var rowReached = false;
            for (var i = 0; i < lanes.Length; i++)
            {
                lanes[i] = falloff.At(places[3 * i], places[3 * i + 1], places[3 * i + 2]);
                rowReached |= lanes[i] != Vector<float>.Zero;
            }

            reached |= rowReached && (Brush.Shape is not { } shape || CutOut(shape, map, tile, row, rowWeights));
        }

        return reached;
    }

    private bool CutOut(Texture shape, TexelMap map, int tile, int row, Span<float> weights)
    {
        var reached = false;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0)
            {
                var place = map.PlaceOf(tile, row, i);
                weights[i] *= shape.Sample((Vector3.Transform(place, ToBrush).XY() + Vector2.One) / 2).A;
                reached |= weights[i] > 0;
            }
        }

        return reached;
    }
}

/// <summary>How strongly a dab reaches texels, worked out a vector of them at a time.</summary>
internal readonly struct Falloff
{
    private const float RimMargin = 1.001f;

    private readonly Vector<float> m11, m21, m31, m41, m12, m22, m32, m42, m13, m23, m33, m43;
    private readonly Vector<float> sharpness, opacity;
    private readonly bool isBall;

    /// <summary>Across and up from the mesh's space, and how far at most they stretch a unit of it.</summary>
    private readonly Vector4 acrossRow, upRow;
    private readonly float stretch;
    private readonly PaintMask? mask;
    private readonly Matrix4x4 toMask;

    public Falloff(in Dab dab)
    {
        var m = dab.ToBrush;
        (m11, m21, m31, m41) = (new(m.M11), new(m.M21), new(m.M31), new(m.M41));
        (m12, m22, m32, m42) = (new(m.M12), new(m.M22), new(m.M32), new(m.M42));
        (m13, m23, m33, m43) = (new(m.M13), new(m.M23), new(m.M33), new(m.M43));
        (sharpness, opacity) = (new(1 / MathF.Max(1 - dab.Brush.Hardness, 0.001f)), new(dab.Brush.Opacity));
        isBall = dab.Brush.IsBall;
        (acrossRow, upRow) = (new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42));

        // The larger of the two stretches of across and up together, a little over, for rounding.
        var (a, b, c) = (acrossRow.AsVector3().LengthSquared(), Vector3.Dot(acrossRow.AsVector3(), upRow.AsVector3()), upRow.AsVector3().LengthSquared());
        stretch = 1.0001f * MathF.Sqrt((a + c) / 2 + MathF.Sqrt((a - c) * (a - c) / 4 + b * b));
        (mask, toMask) = (dab.Mask, dab.ToMask);
    }

    /// <summary>
    /// Answers false only where every place within the ball lies so far beyond the rim that its weight comes out as
    /// nothing. The margin is far wider than the rounding of a single texel's place.
    /// </summary>
    public bool MayReach(Vector4 ball)
    {
        var centre = new Vector4(ball.AsVector3(), 1);
        var offCentre = new Vector2(Vector4.Dot(acrossRow, centre), Vector4.Dot(upRow, centre)).Length();
        return offCentre - stretch * ball.W < RimMargin;
    }

    /// <summary>The weights of texels at these places on the mesh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<float> At(Vector<float> x, Vector<float> y, Vector<float> z) => At(x, y, z, withinDepth: false);

    /// <param name="withinDepth">Whether these places are known to lie inside the depth of a dab that is not a ball.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<float> At(Vector<float> x, Vector<float> y, Vector<float> z, bool withinDepth)
    {
        Vector<float> one = Vector<float>.One, zero = Vector<float>.Zero;
        var across = x * m11 + y * m21 + z * m31 + m41;
        var up = x * m12 + y * m22 + z * m32 + m42;
        var squared = across * across + up * up;
        var isNear = Vector<int>.AllBitsSet;
        if (isBall || !withinDepth)
        {
            var deep = x * m13 + y * m23 + z * m33 + m43;
            var deepSquared = deep * deep;
            squared = isBall ? squared + deepSquared : squared;
            isNear = Vector.LessThan(deepSquared, one);
        }

        // Beyond the rim or the depth every weight comes out as nothing, so it need not be worked out.
        if ((Vector.LessThan(squared, one) & isNear) == Vector<int>.Zero)
        {
            return zero;
        }

        // Most of a stencil is closed, and that is the quicker to find out.
        var opening = mask is null ? one : mask.Opening(
            x * toMask.M11 + y * toMask.M21 + z * toMask.M31 + new Vector<float>(toMask.M41),
            x * toMask.M12 + y * toMask.M22 + z * toMask.M32 + new Vector<float>(toMask.M42));
        if (opening == zero)
        {
            return zero;
        }

        var inside = Vector.ClampNative((one - Vector.SquareRoot(squared)) * sharpness, zero, one);
        var weight = Vector.ConditionalSelect(isNear, inside * inside * (one * 3 - inside * 2) * opacity, zero);
        return mask is null ? weight : weight * opening;
    }
}
