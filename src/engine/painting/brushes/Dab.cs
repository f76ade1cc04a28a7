using System.Runtime.CompilerServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>One touch of a brush on one mesh: how strongly it reaches each texel, and with what pigment.</summary>
/// <param name="ToBrush">From the mesh's space into the brush's, where it reaches from -1 to 1 along each axis.</param>
/// <param name="ToMask">Likewise into the space of the mask, if there is one.</param>
internal readonly record struct Dab(Brush Brush, Pigment Pigment, Matrix4x4 ToBrush, PaintMask? Mask, Matrix4x4 ToMask)
{
    /// <summary>Answers false only where no texel within the bounds can take paint, under the brush or through the mask.</summary>
    public bool MayReach(Bounds bounds) => bounds.Placed(ToBrush).Overlaps(new(-Vector3.One, Vector3.One))
        && (Mask?.Reach is not { } opening
            || (bounds.Placed(ToMask) is var inMask && inMask.Overlaps(opening) && Mask.MayOpen(inMask)));

    /// <summary>Works out the weights of a run of texels, and answers whether any is above zero.</summary>
    public bool Weigh(TexelMap map, int first, Span<float> weights)
    {
        var m = ToBrush;
        var (sharpness, opacity, roundness) = (1 / MathF.Max(1 - Brush.Hardness, 0.001f), Brush.Opacity, Brush.IsBall ? 1f : 0f);
        var (one, reached) = (Vector<float>.One, false);
        for (var i = 0; i < weights.Length; i += Vector<float>.Count)
        {
            Vector<float> x = new(map.X, first + i), y = new(map.Y, first + i), z = new(map.Z, first + i);
            var across = x * m.M11 + y * m.M21 + z * m.M31 + new Vector<float>(m.M41);
            var up = x * m.M12 + y * m.M22 + z * m.M32 + new Vector<float>(m.M42);
            var deep = x * m.M13 + y * m.M23 + z * m.M33 + new Vector<float>(m.M43);
            var radius = Vector.SquareRoot(across * across + up * up + deep * deep * roundness);
            var inside = Vector.ClampNative((one - radius) * sharpness, Vector<float>.Zero, one);
            var smooth = inside * inside * (one * 3 - inside * 2) * opacity;
            var weight = Vector.ConditionalSelect(Vector.LessThan(deep * deep, one), smooth, Vector<float>.Zero);
            if (Mask is not null && weight != Vector<float>.Zero)
            {
                weight *= Opening(Mask, x, y, z);
            }

            weight.CopyTo(weights[i..]);
            reached |= weight != Vector<float>.Zero;
        }

        return reached && (Brush.Shape is null || CutOut(Brush.Shape, map, first, weights));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<float> Opening(PaintMask mask, Vector<float> x, Vector<float> y, Vector<float> z) => mask.Opening(
        x * ToMask.M11 + y * ToMask.M21 + z * ToMask.M31 + new Vector<float>(ToMask.M41),
        x * ToMask.M12 + y * ToMask.M22 + z * ToMask.M32 + new Vector<float>(ToMask.M42));

    private bool CutOut(Texture shape, TexelMap map, int first, Span<float> weights)
    {
        var reached = false;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0)
            {
                var place = new Vector3(map.X[first + i], map.Y[first + i], map.Z[first + i]);
                weights[i] *= shape.Sample((Vector3.Transform(place, ToBrush).XY() + Vector2.One) / 2).A;
                reached |= weights[i] > 0;
            }
        }

        return reached;
    }
}
