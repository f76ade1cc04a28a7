using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>A colour and the way it is mixed into texels, a vector of them at a time.</summary>
internal readonly record struct Pigment
{
    private const float Full = byte.MaxValue;

    /// <summary>Nearly every change is rounded up, or repeated soft dabs would stall a few levels short of the colour.</summary>
    private const float RoundingPush = 0.45f;

    private readonly Vector<float> red, green, blue, alpha;

    /// <summary>Texels that already hold the colour in every channel that may change; mixing leaves them as they are.</summary>
    private readonly Vector<int> settled, settledMask;

    private readonly bool canSettle;

    /// <summary>Paint laid over others on every channel, the common case, which is mixed without the general steps.</summary>
    private readonly bool isPlainOver;

    public Pigment(Color color, PaintBlend blend, Vector4 channels)
    {
        (Color, Blend, Channels) = (color, blend, channels);

        // Paint laid over others always ends fully opaque.
        var alphaValue = blend == PaintBlend.Over ? 1 : color.A;
        (red, green, blue, alpha) = (Level(color.R), Level(color.G), Level(color.B), Level(alphaValue));
        var (settles, mask, target) = (blend is PaintBlend.Over or PaintBlend.Replace, 0, 0);
        Settle(color.R, channels.X, 0);
        Settle(color.G, channels.Y, 8);
        Settle(color.B, channels.Z, 16);
        Settle(alphaValue, channels.W, 24);
        (settled, settledMask, canSettle) = (new(target), new(mask), settles);
        isPlainOver = blend == PaintBlend.Over && channels == Vector4.One;

        void Settle(float value, float share, int shift)
        {
            var level = MathF.Round(value * Full);
            settles &= level is >= 0 and <= Full;
            if (share != 0)
            {
                mask |= 0xFF << shift;
                target |= (int)Math.Clamp(level, 0, Full) << shift;
            }
        }
    }

    public Color Color { get; }

    public PaintBlend Blend { get; }

    public Vector4 Channels { get; }

    public void Apply(Span<Texel> texels, ReadOnlySpan<float> weights)
    {
        var packed = MemoryMarshal.Cast<Texel, Vector<int>>(texels);
        var strengths = MemoryMarshal.Cast<float, Vector<float>>(weights);
        for (var i = 0; i < packed.Length; i++)
        {
            if (strengths[i] != Vector<float>.Zero && !Holds(packed[i]))
            {
                packed[i] = Mix(packed[i], strengths[i]);
            }
        }
    }

    /// <summary>Answers whether all of these texels already hold the colour, so that mixing would leave them as they are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Holds(Vector<int> texels) => canSettle && (texels & settledMask) == settled;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<int> Mix(Vector<int> texels, Vector<float> weight)
    {
        if (isPlainOver)
        {
            return MixOver(texels, weight);
        }

        var colorWeight = weight;
        if (Blend == PaintBlend.Over)
        {
            // With straight alpha, new paint counts for more where little paint lies yet.
            weight *= Color.A;
            var covered = weight + Unpack(texels, 24) / Full * (Vector<float>.One - weight);
            colorWeight = weight / Vector.MaxNative(covered, new(1e-6f));
        }

        return MixChannel(texels, 0, red, colorWeight * Channels.X)
            | MixChannel(texels, 8, green, colorWeight * Channels.Y)
            | MixChannel(texels, 16, blue, colorWeight * Channels.Z)
            | MixChannel(texels, 24, alpha, weight * Channels.W);
    }

    /// <summary>
    /// The same sums as the general mix for paint laid over others on every channel, where a share of one leaves each
    /// weight as it is, with the old alpha unpacked once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> MixOver(Vector<int> texels, Vector<float> weight)
    {
        weight *= Color.A;
        var oldAlpha = Vector.ConvertToSingle(texels >>> 24);
        var covered = weight + oldAlpha / Full * (Vector<float>.One - weight);
        var colorWeight = weight / Vector.MaxNative(covered, new(1e-6f));
        return Over(Unpack(texels, 0), red, colorWeight)
            | Over(Unpack(texels, 8), green, colorWeight) << 8
            | Over(Unpack(texels, 16), blue, colorWeight) << 16
            | Over(oldAlpha, alpha, weight) << 24;

        static Vector<int> Over(Vector<float> old, Vector<float> level, Vector<float> weight)
        {
            var change = weight * (level - old);
            var mixed = Vector.Round(old + change + Vector.CopySign(new(RoundingPush), change));
            return Vector.ConvertToInt32Native(Vector.ClampNative(mixed, Vector<float>.Zero, new(Full)));
        }
    }

    private static Vector<float> Level(float value) => new(MathF.Round(value * Full));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Unpack(Vector<int> texels, int shift) =>
        Vector.ConvertToSingle(texels >>> shift & new Vector<int>(0xFF));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> MixChannel(Vector<int> texels, int shift, Vector<float> level, Vector<float> weight)
    {
        var old = Unpack(texels, shift);
        var change = weight * (Blend == PaintBlend.Add ? level : Blend == PaintBlend.Subtract ? -level : level - old);
        var mixed = Vector.Round(old + change + Vector.CopySign(new(RoundingPush), change));
        return Vector.ConvertToInt32Native(Vector.ClampNative(mixed, Vector<float>.Zero, new(Full))) << shift;
    }
}
