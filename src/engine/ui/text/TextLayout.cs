using System.Runtime.InteropServices;
using System.Text;

namespace CaseWorkshop.Engine.UI;

/// <summary>Breaks a text into lines and places its letters. It draws nothing, so it works without a window.</summary>
internal sealed class TextLayout
{
    public const float CapitalHeight = 0.714f;

    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.95f;

    /// <summary>A longer text reads as a page, whose ragged edge nobody minds, and would cost a long frame to balance.</summary>
    private const int MostBalancedLines = 8;

    /// <summary>A line broken between whole words may be this short, as a share of the room, before a word is split.</summary>
    private const float MinPhraseLine = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<int> codePoints = [];
    private readonly List<float> lineWidths = [];

    // Kept between layouts, as a balanced text is laid out again whenever it changes.
    private readonly List<int> breaks = [], previous = [], chosen = [];
    private readonly List<float> unevenness = [];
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
    /// Chooses, among the ways to break the text into as many lines between whole words, no line wider than the widest
    /// that the plain breaking made, the one whose lines are the most even. A text that had to split a word or a phrase
    /// keeps its lines.
    /// </summary>
    private void Balance()
    {
        var count = LineCount;
        if (count is < 2 or > MostBalancedLines || brokeWord || splitPhrases > 0)
        {
            return;
        }

        var widest = 0f;
        foreach (var width in lineWidths)
        {
            widest = MathF.Max(widest, width);
        }

        FindBreaks();
        var places = breaks.Count;
        var tolerance = FontSize * 0.01f;
        unevenness.Clear();
        previous.Clear();
        for (var i = 0; i < places * (count + 1); i++)
        {
            unevenness.Add(float.PositiveInfinity);
            previous.Add(-1);
        }

        // unevenness[lines * places + b]: the least sum of squared gaps of that many lines that end at break b.
        unevenness[0] = 0;
        for (var lines = 1; lines <= count; lines++)
        {
            for (var to = 1; to < places; to++)
            {
                for (var from = to - 1; from >= 0; from--)
                {
                    // A line goes on past no line end of the text's own.
                    if (from + 1 < to && letters[breaks[from + 1] - 1].CodePoint == '\n')
                    {
                        break;
                    }

                    var width = WidthBetween(breaks[from], breaks[to]);
                    if (width > widest + tolerance)
                    {
                        break;
                    }

                    var sum = unevenness[(lines - 1) * places + from] + (widest - width) * (widest - width);
                    if (sum < unevenness[lines * places + to])
                    {
                        (unevenness[lines * places + to], previous[lines * places + to]) = (sum, from);
                    }
                }
            }
        }

        if (previous[count * places + places - 1] < 0)
        {
            return;
        }

        chosen.Clear();
        for (var (lines, at) = (count, places - 1); lines > 0; lines--)
        {
            chosen.Add(breaks[at]);
            at = previous[lines * places + at];
        }

        lineWidths.Clear();
        for (var (line, from) = (chosen.Count - 1, 0); line >= 0; line--)
        {
            PlaceLine(Letters[from..chosen[line]]);
            from = chosen[line];
        }
    }

    /// <summary>The places where a line may end with whole words on both sides, the start and the end among them.</summary>
    private void FindBreaks()
    {
        breaks.Clear();
        breaks.Add(0);
        for (var i = 0; i + 1 < letters.Count; i++)
        {
            var (letter, next) = (letters[i], letters[i + 1]);
            var mayBreak = letter.MayEndLine && next.MayStartLine && (!isJapanese || Letter.EndsPhrase(letter, next));
            if (letter.CodePoint == '\n' || mayBreak)
            {
                breaks.Add(i + 1);
            }
        }

        breaks.Add(letters.Count);
    }

    /// <summary>How wide the letters from one index to another stand on a line, without the spaces at its end.</summary>
    private float WidthBetween(int from, int to)
    {
        var (x, width) = (0f, 0f);
        for (var i = from; i < to; i++)
        {
            x += letters[i].Advance * SizeOf(letters[i]);
            width = letters[i].IsBlank ? width : x;
        }

        return width;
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
