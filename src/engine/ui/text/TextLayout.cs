using System.Runtime.InteropServices;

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
    private readonly List<float> lineWidths = [];
    private float tagScale;
    private bool brokeWord;

    // Japanese runs its words together, so there a break between two letters may split a word.
    private bool isJapanese;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float WidthOfLine(int line) => lineWidths[line];

    public float SizeOf(in Letter letter) => letter.Size * tagScale ?? FontSize;

    public void SetText(string text, FontWeight weight, bool useTags)
    {
        letters.Clear();
        new Markup(weight, letters).Read(text, useTags);
        isJapanese = letters.Exists(letter => letter.IsKana);
    }

    /// <summary>Takes the largest font size at which the text fits the room with its words whole.</summary>
    public void Arrange(in TextFit fit)
    {
        for (var size = fit.FontSize; ; size = MathF.Max(fit.MinFontSize, MathF.Floor(size * ShrinkStep)))
        {
            FontSize = size;
            tagScale = size / fit.FontSize;
            BreakLines(fit.Wrap ? fit.Room.X : float.PositiveInfinity);
            StackLines(fit.LineSpacing);

            // The air above the first line and below the last may hang over.
            var fits = !brokeWord && Size.X <= fit.Room.X && Size.Y - size * (LineHeight - 1) <= fit.Room.Y;
            if (fits || size <= fit.MinFontSize)
            {
                return;
            }
        }
    }

    private void BreakLines(float maxWidth)
    {
        lineWidths.Clear();
        brokeWord = false;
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
                brokeWord |= lastBreak == start;
                return lastPhrase > start && phraseWidth >= maxWidth * MinPhraseLine ? lastPhrase
                    : lastBreak > start ? lastBreak : i;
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
