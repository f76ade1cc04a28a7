using System.Text;

namespace CaseWorkshop.Engine.UI;

/// <summary>Extra-bold letters as SVG paths, for words that are part of a drawing, and what this machine's fonts can show.</summary>
public static class Lettering
{
    private const int FirstFullWidth = 0xFF01, LastFullWidth = 0xFF5E, FullWidthShift = 0xFEE0;

    /// <summary>As a multiple of the font size.</summary>
    public static float WidthOf(string text)
    {
        var width = 0f;
        foreach (ref var letter in Shaped(text).Letters)
        {
            width += letter.Advance;
        }

        return width;
    }

    /// <summary>Each glyph's path, drawn from a pen at the origin, and how far along the line that pen stands.</summary>
    public static IEnumerable<(string Outline, float X)> Shapes(string text, float size)
    {
        var layout = Shaped(text);
        var shapes = new List<(string, float)>();
        var x = 0f;
        foreach (ref var letter in layout.Letters)
        {
            foreach (ref readonly var shaped in layout.GlyphsOf(letter))
            {
                shapes.Add((shaped.Glyph.Outline(size, shaped.Offset.Y * size), x + shaped.Offset.X * size));
            }

            x += letter.Advance * size;
        }

        return shapes;
    }

    /// <summary>Whether this machine has a font for every character of the text, so that none shows as an empty box.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune =>
        Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || FontFace.For(FontWeight.Bold, rune.Value).Has(rune.Value));

    /// <summary>
    /// The full-width marks and digits of Chinese and Japanese come from a system font, thin beside our extra-bold and a
    /// whole letter wide. In a drawn word our own narrower forms of them sit with the letters as they do in any other word.
    /// </summary>
    private static TextLayout Shaped(string text)
    {
        var narrowed = string.Concat(text.EnumerateRunes().Select(rune =>
            rune.Value is >= FirstFullWidth and <= LastFullWidth ? new Rune(rune.Value - FullWidthShift) : rune));
        var layout = new TextLayout();
        layout.SetText(narrowed, FontWeight.ExtraBold, useTags: false);
        return layout;
    }
}
