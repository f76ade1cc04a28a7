/*
 * Checks the sizes of a texture's chain of halved levels, and the averaging that makes one level
 * from the one before, against fixed figures.
 */
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class MipChainTests
{
    /// <summary>
    /// Sides halve rounding down but stop at 1: 5 x 1 goes to 2 x 1, then 1 x 1, so 3 levels with 2
    /// + 1 smaller texels.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 7, 64 * 64 / 3)]
    [InlineData(680, 1080, 11, 340 * 540 + 170 * 270 + 85 * 135 + 42 * 67 + 21 * 33 + 10 * 16 + 5 * 8 + 2 * 4 + 1 * 2 + 1 * 1)]
    [InlineData(5, 1, 3, 2 + 1)]
    [InlineData(1, 1, 1, 0)]
    public void EachLevelHalvesTheOneBeforeDownToASingleTexel(int width, int height, int levels, int smallerTexels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal((1, 1), MipChain.SizeOf(levels - 1, width, height));
        Assert.Equal(smallerTexels, MipChain.SmallerTexels(width, height));
    }

    /// <summary>Texels are written here as 0xAABBGGRR, as they lie in memory.</summary>
    [Theory]
    [InlineData(2, 2, new uint[] { 0xFF000000, 0xFF0000FF, 0xFF00FF00, 0x00FF0000 }, new uint[] { 0xBF404040 })]
    [InlineData(2, 2, new uint[] { 0x01010101, 0x01010101, 0x00000000, 0x00000000 }, new uint[] { 0x01010101 })]
    [InlineData(3, 3, new uint[] { 4, 8, 99, 12, 16, 99, 99, 99, 99 }, new uint[] { 10 })]
    [InlineData(1, 2, new uint[] { 0xFFFFFFFF, 0x00000000 }, new uint[] { 0x80808080 })]
    [InlineData(4, 1, new uint[] { 0, 0xFF, 0xFF00, 0xFF00 }, new uint[] { 0x80, 0xFF00 })]
    public void AHalfTakesTheRoundedMeanOfEachBlockChannelByChannel(int width, int height, uint[] source, uint[] half)
    {
        var made = new uint[half.Length];
        // A mean of 127.5 rounds up to 0x80. The odd last row and column of the 3 x 3 source, its
        // 99s, are left out: (4 + 8 + 12 + 16) / 4 = 10.
        MipChain.Halve(source, width, height, made);
        Assert.Equal(half, made);
    }
}
