using System.Runtime.InteropServices;
using System.Text;

namespace CaseWorkshop.Engine.UI;

/// <summary>Breaks a text into lines and places its letters. It draws nothing, so it works without a window.</summary>
internal sealed class TextLayout
{
    public const float CapitalHeight = 0.714f;

    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.95f;

    /// <summary>A line broken between whole words may be this short, as a share of the room, before a word is split.</summary>
    private const float MinPhraseLine = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<int> codePoints = [];
    private readonly List<float> lineWidths = [];
    private float tagScale;
    private bool brokeWord;

    // Lines that end inside a Japanese phrase because the line before its end would have been less than half full.
    private int splitPhrases;

    // Japanese runs its words together, so there a break between two letters may split a word.
    private bool isJapanese;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float WidthOfLine(int line) => lineWidths[line];

    public float SizeOf(in Letter letter) => letter.Size * tagScale ?? FontSize;

    /// <summary>What to draw for a letter: each glyph sits this far from the letter's pen, as a share of its size.</summary>
    public ReadOnlySpan<ShapedGlyph> GlyphsOf(in Letter letter) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(letter.FirstGlyph, letter.GlyphCount);

    /// <summary>Reads the tags and shapes the text. Shaping is measured in font sizes, so a new size needs no new shapes.</summary>
    public void SetText(string text, FontWeight weight, bool useTags)
    {
        letters.Clear();
        glyphs.Clear();
        new Markup(weight, letters).Read(text, useTags);
        for (var start = 0; start < letters.Count;)
        {
            var end = start + 1;
            var script = ScriptOf(letters[start].CodePoint);
            while (end < letters.Count && ShareARun(letters[start], letters[end], ref script))
            {
                end++;
            }

            Shape(Letters[start..end]);
            start = end;
        }

        isJapanese = letters.Exists(letter => letter.IsKana);
    }

    /// <summary>Takes the largest font size at which the text fits the room with its words whole.</summary>
    public void Arrange(in TextFit fit)
    {
        for (var size = fit.FontSize; ; size = MathF.Max(fit.MinFontSize, MathF.Floor(size * ShrinkStep)))
        {
            FontSize = size;
            tagScale = size / fit.FontSize;
            var room = fit.Wrap ? fit.Room.X : float.PositiveInfinity;
            BreakLines(room);
            StackLines(fit.LineSpacing);

            // The air above the first line and below the last may hang over.
            var fits = !brokeWord && Size.X <= fit.Room.X && Size.Y - size * (LineHeight - 1) <= fit.Room.Y;
            if (fits || size <= fit.MinFontSize)
            {
                if (fit.Balance && fit.Wrap)
                {
                    Balance();
                    StackLines(fit.LineSpacing);
                }

                return;
            }
        }
    }

    /// <summary>A run is shaped as a whole: one face, one size and one script. Line ends and pictures stand alone.</summary>
    private static bool ShareARun(in Letter first, in Letter next, ref int script)
    {
        if (first.Face is not { } face || next.Face != face || next.Size != first.Size)
        {
            return false;
        }

        var own = ScriptOf(next.CodePoint);
        if (own != 0 && script != 0 && own != script)
        {
            return false;
        }

        script = own == 0 ? script : own;
        return true;
    }

    /// <summary>Roughly the writing system of a letter; marks, digits, spaces and punctuation go with any.</summary>
    private static int ScriptOf(int codePoint) => codePoint switch
    {
        _ when !Rune.IsLetter(new Rune(codePoint)) => 0,
        < 0x0370 or (>= 0x1E00 and < 0x1F00) => 1,
        < 0x0400 or (>= 0x1F00 and < 0x2000) => 2,
        < 0x0530 => 3,
        (>= 0x2E80 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFF0) => 4,
        (>= 0x1100 and < 0x1200) or (>= 0xAC00 and < 0xD7B0) => 5,
        _ => 6 + (codePoint >> 7),
    };

    private void Shape(Span<Letter> run)
    {
        if (run[0].Face is not { } face)
        {
            run[0].Advance = run[0].Picture is null ? 0 : Letter.PictureSize;
            (run[0].FirstGlyph, run[0].GlyphCount) = (glyphs.Count, 0);
            return;
        }

        codePoints.Clear();
        foreach (ref var letter in run)
        {
            codePoints.Add(letter.CodePoint);
        }

        var next = glyphs.Count;
        face.Shape(CollectionsMarshal.AsSpan(codePoints), glyphs);
        for (var i = 0; i < run.Length; i++)
        {
            ref var letter = ref run[i];
            var advance = 0f;
            letter.FirstGlyph = next;
            for (; next < glyphs.Count && glyphs[next].Cluster == i; next++)
            {
                glyphs[next] = glyphs[next] with { Offset = glyphs[next].Offset + new Vector2(advance, 0) };
                advance += glyphs[next].Advance;
            }

            (letter.GlyphCount, letter.Advance) = (next - letter.FirstGlyph, advance);
        }
    }

    /// <summary>
    /// Narrows the line to the least width that still breaks the text into as many lines, in the same way: whole words
    /// stay whole and no more phrases are split.
    /// </summary>
    private void Balance()
    {
        var (count, broke, splits) = (LineCount, brokeWord, splitPhrases);
        if (count < 2 || broke)
        {
            return;
        }

        var widest = 0f;
        foreach (var width in lineWidths)
        {
            widest = MathF.Max(widest, width);
        }

        // A few halvings come within a hundredth of a letter's size of the narrowest line.
        var (low, high) = (widest / count, widest);
        while (high - low > FontSize * 0.01f)
        {
            var middle = (low + high) / 2;
            BreakLines(middle);
            (low, high) = LineCount == count && !brokeWord && splitPhrases <= splits ? (low, middle) : (middle, high);
        }

        BreakLines(high);
    }

    private void BreakLines(float maxWidth)
    {
        lineWidths.Clear();
        brokeWord = false;
        splitPhrases = 0;
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, maxWidth);
            PlaceLine(Letters[start..end]);
            start = end;
        }
    }

    /// <summary>
    /// Ends the line at the last place where whole words stand on both sides, unless that would leave the line less than
    /// half full; then at the last place where a break is allowed at all, as between two letters of a Japanese word.
    /// </summary>
    private int EndOfLine(int start, float maxWidth)
    {
        var x = 0f;
        var (lastBreak, lastPhrase, phraseWidth) = (start, start, 0f);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            x += letter.Advance * SizeOf(letter);
            if (letter.CodePoint == '\n')
            {
                return i + 1;
            }

            if (x > maxWidth && !letter.IsBlank && i > start)
            {
                // A Japanese word that is longer than the line splits only once the text cannot shrink any further.
                brokeWord |= lastBreak == start || (isJapanese && lastPhrase == start);
                if (lastPhrase > start && phraseWidth >= maxWidth * MinPhraseLine)
                {
                    return lastPhrase;
                }

                splitPhrases += lastBreak > lastPhrase ? 1 : 0;
                return lastBreak > start ? lastBreak : i;
            }

            var isLast = i + 1 == letters.Count;
            if (letter.MayEndLine && (isLast || letters[i + 1].MayStartLine))
            {
                lastBreak = i + 1;
                if (isLast || !isJapanese || Letter.EndsPhrase(letter, letters[i + 1]))
                {
                    (lastPhrase, phraseWidth) = (i + 1, x);
                }
            }
        }

        return letters.Count;
    }

    private void PlaceLine(Span<Letter> line)
    {
        var x = 0f;
        var width = 0f;
        foreach (ref var letter in line)
        {
            letter.Pen = new Vector2(x, 0);
            letter.Line = lineWidths.Count;
            x += letter.Advance * SizeOf(letter);
            width = letter.IsBlank ? width : x;
        }

        lineWidths.Add(width);
    }

    private void StackLines(float spacing)
    {
        var pitch = FontSize * LineHeight * spacing;
        var firstBaseline = FontSize * (LineHeight + CapitalHeight) / 2;
        var width = 0f;
        foreach (ref var letter in Letters)
        {
            letter.Pen = letter.Pen with { Y = -firstBaseline - letter.Line * pitch };
            width = MathF.Max(width, lineWidths[letter.Line]);
        }

        Size = new Vector2(width, FontSize * LineHeight + Math.Max(0, LineCount - 1) * pitch);
    }
}
