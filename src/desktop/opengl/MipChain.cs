using System.Numerics;

namespace CaseWorkshop.Desktop;

/// <summary>
/// The smaller pictures of a texture, each half the size of the one before, made on the processor. A software driver
/// makes them by drawing, and first waits for everything that the frame has drawn so far.
/// </summary>
public static class MipChain
{
    /// <summary>How many pictures a texture of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The size of one of them: halved and rounded down at each level, never under one texel.</summary>
    public static (int Width, int Height) SizeOf(int level, int width, int height) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>How many texels all the levels after the first hold together.</summary>
    public static int SmallerTexels(int width, int height)
    {
        var total = 0;
        for (var level = 1; level < Levels(width, height); level++)
        {
            var (levelWidth, levelHeight) = SizeOf(level, width, height);
            total += levelWidth * levelHeight;
        }

        return total;
    }

    /// <summary>
    /// Fills the next level with the mean of each block of 2 × 2 texels, channel by channel. A side of odd length loses
    /// its last row or column; a side of one texel stays one.
    /// </summary>
    public static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> half)
    {
        var (halfWidth, halfHeight) = SizeOf(1, width, height);
        for (var y = 0; y < halfHeight; y++)
        {
            var below = source.Slice(Math.Min(2 * y, height - 1) * width, width);
            var above = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = half.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                row[x] = Mean(below[left], below[right], above[left], above[right]);
            }
        }
    }

    /// <summary>Averages four texels of a byte a channel, rounding to nearest, two channels at a time.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF, Half = 0x00020002;
        var even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Half;
        var odd = ((a >> 8) & Alternate) + ((b >> 8) & Alternate) + ((c >> 8) & Alternate) + ((d >> 8) & Alternate) + Half;
        return ((even >> 2) & Alternate) | (((odd >> 2) & Alternate) << 8);
    }
}
