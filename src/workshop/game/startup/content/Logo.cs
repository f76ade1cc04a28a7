namespace CaseWorkshop.Game;

/// <summary>
/// The game's name in its own letters: fat lines of glossy paint, each a picture of its own so that it can hop. It stands
/// whole from the first frame, while the things around it pop in: a name that builds up letter by letter reads as half
/// drawn whenever the frames of a launch are slow.
/// </summary>
internal static class Logo
{
    private const float LetterHeight = 100;
    private const float Gap = 42;

    /// <summary>Room around a letter's centre line for its paint, lip and outline.</summary>
    private const float Margin = 36;

    private static readonly Dictionary<char, (float Width, string CentreLine)> Letters = new()
    {
        ['A'] = (80, "M0 100L33 8Q40 -8 47 8L80 100M14 76H66"),
        ['C'] = (70, "M70 16A42 50 0 1 0 70 84"),
        ['E'] = (56, "M56 0H0V100H56M0 49H44"),
        ['H'] = (62, "M0 0V100M62 0V100M0 50H62"),
        ['K'] = (62, "M0 0V100M58 0L2 58M24 40L62 100"),
        ['O'] = (82, "M41 0A41 50 0 0 0 41 100A41 50 0 0 0 41 0Z"),
        ['P'] = (60, "M0 100V0H29A31 31 0 0 1 29 62H0"),
        ['R'] = (62, "M0 100V0H31A29 29 0 0 1 31 58H0M32 58L62 100"),
        ['S'] = (64, "M60 12C44 -8 2 -2 3 25C4 56 62 42 62 74C62 104 16 106 1 86"),
        ['W'] = (112, "M0 0L24 100L56 26L88 100L112 0"),
    };

    private static readonly Tone Cream = new(Color.White, "#D9CCF2");

    /// <summary>Each letter in each colour, drawn once: the title's scene and the one after it show the same logo.</summary>
    private static readonly Dictionary<(char, Tone), Sprite> Drawn = [];

    public static SceneObject Build() => new SceneObject(nameof(Logo)).Sized(0).Holding(
        Word("CASE", scale: 1.2f, [Theme.Rose, Theme.Coin, Theme.Video, Theme.Secondary]).At(0, 56),
        Word("WORKSHOP", scale: 0.71f, [Cream]).At(0, -98));

    private static SceneObject Word(string text, float scale, Tone[] tones)
    {
        var word = new SceneObject(text).Sized(0);
        var left = -text.Sum(letter => Letters[letter].Width + Gap) / 2;
        foreach (var (index, letter) in text.Index())
        {
            var advance = Letters[letter].Width + Gap;
            var sprite = Draw(letter, tones[index % tones.Length]);
            word.Holding(Widgets.Picture(sprite).Sized(sprite.Size.X * scale, sprite.Size.Y * scale)
                .At((left + advance / 2) * scale, 0)
                .Tilted(index % 2 == 0 ? 3 : -3)
                .With(new Bobbing { Turn = index }));
            left += advance;
        }

        return word;
    }

    private static Sprite Draw(char letter, Tone tone)
    {
        if (!Drawn.TryGetValue((letter, tone), out var drawn))
        {
            Drawn[(letter, tone)] = drawn = DrawAfresh(letter, tone);
        }

        return drawn;
    }

    private static Sprite DrawAfresh(char letter, Tone tone)
    {
        var (width, line) = Letters[letter];
        var firstStroke = $"M{line.Split('M')[1]}";
        return Sprite.FromSvg(width + 2 * Margin, LetterHeight + 2 * Margin, $"""
            <g transform="translate({Margin} {Margin - 5})" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <path d="{line}" stroke="{Theme.Ink}" stroke-width="50" transform="translate(0 12)"/>
              <path d="{line}" stroke="{Theme.Ink}" stroke-width="50"/>
              <path d="{line}" stroke="{tone.Lip}" stroke-width="31" transform="translate(0 7)"/>
              <path d="{line}" stroke="{tone.Face}" stroke-width="31"/>
              <path d="{firstStroke}" stroke="#fff" stroke-width="8" stroke-dasharray="36 14 0.1 400" stroke-dashoffset="-44"
                opacity=".65" transform="translate(-4 -4)"/>
            </g>
            """);
    }
}
