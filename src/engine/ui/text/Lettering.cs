using System.Text;

namespace CaseWorkshop.Engine.UI;

/// <summary>Extra-bold letters as SVG paths, for words that are part of a drawing, and what this machine's fonts can show.</summary>
public static class Lettering
{
    private const int FirstFullWidth = 0xFF01, LastFullWidth = 0xFF5E, FullWidthShift = 0xFEE0;

    /// <summary>As a multiple of the font size.</summary>
    public static float WidthOf(string text) => GlyphsOf(text).Sum(glyph => glyph.Advance);

    /// <summary>Each letter's path, drawn from a pen at the origin, and how far along the line that pen stands.</summary>
    public static IEnumerable<(string Outline, float X)> Shapes(string text, float size)
    {
        var x = 0f;
        foreach (var glyph in GlyphsOf(text))
        {
            yield return (glyph.Outline(size), x);
            x += glyph.Advance * size;
        }
    }

    /// <summary>Whether this machine has a font for every character of the text, so that none shows as an empty box.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || Glyph.Of(FontWeight.Bold, rune.Value).IsFound);

    /// <summary>
    /// The full-width marks and digits of Chinese and Japanese come from a system font, thin beside our extra-bold and a
    /// whole letter wide. In a drawn word our own narrower forms of them sit with the letters as they do in any other word.
    /// </summary>
    private static IEnumerable<Glyph> GlyphsOf(string text) => text.EnumerateRunes().Select(rune => Glyph.Of(
        FontWeight.ExtraBold, rune.Value is >= FirstFullWidth and <= LastFullWidth ? rune.Value - FullWidthShift : rune.Value));
}
