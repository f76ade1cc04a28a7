/*
 * Round-trips a small picture through encoding and decoding to check that work begun by
 * EncodeAhead never yields stale texels.
 */
namespace CaseWorkshop.Tests;

public class PngTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEncodingStartedAheadIsOfThePictureAsItIsWhenWritten(bool changedMeanwhile)
    {
        var picture = new Texture(4, 3);
        picture.Fill(Color.From(new Vector4(1, 0, 0, 1)));
        Png.EncodeAhead(picture);
        if (changedMeanwhile)
        {
            // Blue replaces red after the early start, so reusing that result unchecked would fail
            // the comparison.
            picture[2, 1] = Color.From(new Vector4(0, 0, 1, 1));
        }

        var written = Png.Decode(Png.Encode(picture), largestSide: 4)!;
        Assert.Equal(picture.Texels, written.Texels);
    }
}
