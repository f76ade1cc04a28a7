using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>A colour and the way it is mixed into texels, a vector of them at a time.</summary>
internal readonly record struct Pigment(Color Color, PaintBlend Blend, Vector4 Channels)
{
    private const float Full = byte.MaxValue;

    /// <summary>Nearly every change is rounded up, or repeated soft dabs would stall a few levels short of the colour.</summary>
    private const float RoundingPush = 0.45f;

    public void Apply(Span<Texel> texels, ReadOnlySpan<float> weights)
    {
        var packed = MemoryMarshal.Cast<Texel, Vector<int>>(texels);
        var strengths = MemoryMarshal.Cast<float, Vector<float>>(weights);
        for (var i = 0; i < packed.Length; i++)
        {
            if (strengths[i] != Vector<float>.Zero)
            {
                packed[i] = Mix(packed[i], strengths[i]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Unpack(Vector<int> texels, int shift) =>
        Vector.ConvertToSingle(texels >>> shift & new Vector<int>(0xFF));

    private Vector<int> Mix(Vector<int> texels, Vector<float> weight)
    {
        var (colorWeight, alpha) = (weight, Color.A);
        if (Blend == PaintBlend.Over)
        {
            // With straight alpha, new paint counts for more where little paint lies yet.
            (weight, alpha) = (weight * Color.A, 1);
            var covered = weight + Unpack(texels, 24) / Full * (Vector<float>.One - weight);
            colorWeight = weight / Vector.MaxNative(covered, new(1e-6f));
        }

        return MixChannel(texels, 0, Color.R, colorWeight * Channels.X)
            | MixChannel(texels, 8, Color.G, colorWeight * Channels.Y)
            | MixChannel(texels, 16, Color.B, colorWeight * Channels.Z)
            | MixChannel(texels, 24, alpha, weight * Channels.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> MixChannel(Vector<int> texels, int shift, float value, Vector<float> weight)
    {
        var (old, level) = (Unpack(texels, shift), new Vector<float>(MathF.Round(value * Full)));
        var change = weight * (Blend == PaintBlend.Add ? level : Blend == PaintBlend.Subtract ? -level : level - old);
        var mixed = Vector.Round(old + change + Vector.CopySign(new(RoundingPush), change));
        return Vector.ConvertToInt32Native(Vector.ClampNative(mixed, Vector<float>.Zero, new(Full))) << shift;
    }
}
