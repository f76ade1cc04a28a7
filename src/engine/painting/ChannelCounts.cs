/*
 * Counts the texels that lie on a mesh and reach a threshold, channel by channel, in counts that
 * can be added together. Of gives as many whole vectors as fit to Counted and walks the rest one
 * by one, so both paths must keep the same rule: the flag is set and the value is at least the
 * threshold. Total takes in flagged texels whatever their values.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Painting;

/// <summary>How many texels on a mesh reach the threshold in each channel, and how many lie on it at all.</summary>
public readonly record struct ChannelCounts(int Red, int Green, int Blue, int Alpha, int Total)
{
    public static ChannelCounts operator +(ChannelCounts a, ChannelCounts b) =>
        new(a.Red + b.Red, a.Green + b.Green, a.Blue + b.Blue, a.Alpha + b.Alpha, a.Total + b.Total);

    /// <summary>
    /// The spans run in step, so onMesh needs a flag for each texel.
    /// </summary>
    internal static ChannelCounts Of(ReadOnlySpan<Texel> texels, ReadOnlySpan<bool> onMesh, byte threshold)
    {
        var (red, green, blue, alpha, total) = (0, 0, 0, 0, 0);
        // With vectors of 32 bytes, 100 texels split into 96 for Counted and 4 for the loop.
        var whole = texels.Length - texels.Length % Vector<byte>.Count;
        if (whole > 0)
        {
            (red, green, blue, alpha, total) = Counted(texels[..whole], onMesh[..whole], threshold);
        }

        for (var i = whole; i < texels.Length; i++)
        {
            if (onMesh[i])
            {
                var texel = texels[i];
                red += Reached(texel.R);
                green += Reached(texel.G);
                blue += Reached(texel.B);
                alpha += Reached(texel.A);
                total++;
            }
        }

        return new(red, green, blue, alpha, total);

        int Reached(byte value) => value >= threshold ? 1 : 0;
    }

    /// <summary>Counts a vector of flags at a time, widened to the texels that they stand for.</summary>
    private static ChannelCounts Counted(ReadOnlySpan<Texel> texels, ReadOnlySpan<bool> onMesh, byte threshold)
    {
        // Reads each texel as one int, which needs four bytes to a texel with red in the lowest,
        // then green, blue and alpha.
        var packed = MemoryMarshal.Cast<Texel, Vector<int>>(texels);
        var flags = MemoryMarshal.Cast<bool, Vector<byte>>(onMesh);
        Vector<int> red = default, green = default, blue = default, alpha = default, total = default;
        Vector<int> level = new(threshold), channel = new(byte.MaxValue);
        for (var i = 0; i < flags.Length; i++)
        {
            // Widening twice turns byte flags into ints, so one vector of flags serves four
            // vectors of texels, and the order of the halves keeps each flag beside its texel.
            Vector.Widen(flags[i], out var low, out var high);
            Vector.Widen(low, out var first, out var second);
            Vector.Widen(high, out var third, out var fourth);
            Count(packed[i * 4], Vector.AsVectorInt32(first));
            Count(packed[i * 4 + 1], Vector.AsVectorInt32(second));
            Count(packed[i * 4 + 2], Vector.AsVectorInt32(third));
            Count(packed[i * 4 + 3], Vector.AsVectorInt32(fourth));
        }

        return new(Vector.Sum(red), Vector.Sum(green), Vector.Sum(blue), Vector.Sum(alpha), Vector.Sum(total));

        // A flag is 0 or 1, and a comparison that holds gives all bits set, so their AND counts one.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Count(Vector<int> texel, Vector<int> isOn)
        {
            red += Vector.GreaterThanOrEqual(texel & channel, level) & isOn;
            green += Vector.GreaterThanOrEqual(texel >>> 8 & channel, level) & isOn;
            blue += Vector.GreaterThanOrEqual(texel >>> 16 & channel, level) & isOn;
            // The unsigned shift fills with zeros, so alpha needs no mask and values from 128 up
            // do not turn negative.
            alpha += Vector.GreaterThanOrEqual(texel >>> 24, level) & isOn;
            total += isOn;
        }
    }
}
