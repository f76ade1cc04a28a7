/*
 * Checks the glyph outlines and positions that Lettering.Shapes gives, and the widths measured
 * from them, for stacked Thai marks and for plain alphabetic lines. The Thai tests turn each shape
 * into a box of ink through Ink and compare the boxes, while the alphabetic test compares pen
 * positions with advances read straight from the font file. Skia's y axis points down, so a
 * smaller Top is higher on the screen.
 */
using SkiaSharp;

namespace CaseWorkshop.Tests.Engine;

public class ShapingTests
{
    private const float Size = 100;

    // Each word is a Thai letter with marks stacked on it, then perhaps a plain letter. The marks on a letter with a stem at
    // its right move to the left of the stem.
    [Theory]
    [InlineData("ป่", 1, true)]
    [InlineData("ปี่", 2, true)]
    [InlineData("ที่", 2, false)]
    [InlineData("กิ้น", 2, false)]
    public void ThaiMarksStackOverTheirLetterAndTakeNoRoom(string word, int marks, bool clearTheStem) => Sandbox.Run(() =>
    {
        var inks = Lettering.Shapes(word, Size).Select(Ink).ToList();
        var letter = inks[0];
        for (var i = 1; i <= marks; i++)
        {
            Assert.InRange(inks[i].MidX, letter.Left, letter.Right);
            // The first mark has no mark below it, so only later ones are compared; one pixel of
            // overlap is tolerated.
            Assert.True(i == 1 || inks[i].Bottom <= inks[i - 1].Top + 1, $"mark {i} of {word} overlaps the mark below it");
            Assert.True(!clearTheStem || inks[i].Right <= letter.Right - Size * 0.08f, $"mark {i} of {word} runs into the stem");
        }

        foreach (var after in inks.Skip(marks + 1))
        {
            Assert.True(after.Left >= letter.Right - 1, $"the letter after the marks of {word} runs into them");
        }

        // The letter alone and the letter with its marks must measure the same, so the marks add
        // no advance.
        var label = new Label { FontSize = Size, Wraps = false, BestFit = false, Text = word[..1] }.Sized(1000, 400);
        var bare = label.TextSize.X;
        label.Text = word[..(marks + 1)];
        Assert.Equal(bare, label.TextSize.X, 0.01f);
    });

    [Fact]
    public void AThaiToneMarkSitsLowerWhereNoVowelIsUnderIt() => Sandbox.Run(() =>
    {
        var alone = Ink(Lettering.Shapes("ท่", Size).Last());
        var stacked = Ink(Lettering.Shapes("ที่", Size).Last());
        // The larger Top is the lower one: at size 100 the gap must exceed 10 pixels.
        Assert.True(alone.Top > stacked.Top + Size * 0.1f, $"the tone mark stands at {alone.Top} over the bare letter");
    });

    // Fonts without kerning lay a line out glyph by glyph, each on from the last by its own advance.
    [Theory]
    [InlineData("Spray it pink")]
    [InlineData("Отличная работа")]
    [InlineData("Καλή δουλειά")]
    [InlineData("Tuyệt vời, Größe")]
    public void AnAlphabeticLineStandsWhereItsAdvancesPutIt(string line) => Sandbox.Run(() =>
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        using var typeface = SKTypeface.FromFile(file);
        using var font = new SKFont(typeface, Size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var advances = font.GetGlyphWidths(font.GetGlyphs(line));

        var shapes = Lettering.Shapes(line, Size).ToList();
        Assert.Equal(line.Length, shapes.Count);
        // Each pen is the sum of the advances before it: advances of 60, 50 and 40 give 0, 60 and
        // 110.
        var pens = advances.Select((_, i) => advances[..i].Sum()).ToList();
        Assert.All(shapes.Zip(pens), pair => Assert.Equal(pair.Second, pair.First.X, 0.01f));
        Assert.Equal(advances.Sum() / Size, Lettering.WidthOf(line), 0.0001f);
    });

    private static SKRect Ink((string Outline, float X) shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Outline) ?? new SKPath();
        var bounds = path.Bounds;
        // An outline starts from its own pen, so the shape's X is added to make boxes of one line
        // comparable.
        bounds.Offset(shape.X, 0);
        return bounds;
    }
}
