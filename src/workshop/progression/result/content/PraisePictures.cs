/*
 * Registers a sticker for each praise text, with five tones for three stars, two for two and one
 * for a single star. The text is looked up and drawn only when a picture's factory runs. Sticker
 * fits the letters to the width, places them along an arch and stacks seven painted layers of the
 * same shapes.
 */
namespace CaseWorkshop.Progression;

/// <summary>The praise above the photo: die-cut stickers of bouncing letters, the brighter the more stars there are.</summary>
internal static class PraisePictures
{
    private const float Width = 700;
    private const float Height = 160;
    private const float WidestText = 540;
    private const float LargestLetters = 84;

    private static readonly Tone[] Rainbow = [Theme.Rose, Theme.Coin, Theme.Go, Theme.Video, Theme.Secondary];

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
    [
        .. Stickers(MLStringDefine.ThreeStar, Rainbow),
        .. Stickers(MLStringDefine.TwoStarText, Theme.Rose, Theme.Coin),
        .. Stickers(MLStringDefine.OneStarText, Theme.Secondary),
    ];

    // A picture's name is also the key of its text.
    private static IEnumerable<Resource> Stickers(string[] paths, params Tone[] tones) => paths.Select(path =>
        Resource.Of(path, () => Sticker(LocalizationMgr.Instance.GetLocalization(Path.GetFileName(path)), tones)));

    private static Sprite Sticker(string text, Tone[] tones)
    {
        // WidthOf is the width at size 1. A text of width 9 gets size 540 / 9 = 60, while one of
        // width 5 would get 108 and is held at 84.
        var size = MathF.Min(LargestLetters, WidestText / Lettering.WidthOf(text));
        var left = -size * Lettering.WidthOf(text) / 2;
        var letters = Lettering.Shapes(text, size).Select((letter, i) =>
        {
            var (x, bounce) = (left + letter.X, i % 2 == 0 ? 1 : -1);
            // A parabola around the middle of the text: a letter 250 to the side sits 12.5 lower,
            // since y grows downwards. Adding a third of the size measures from within the letter
            // instead of from its left edge.
            var arch = MathF.Pow(x + size / 3, 2) / 5000;
            var place = $"translate({x:F1} {arch + 2 * bounce:F1}) rotate({x / 50 - 2 * bounce:F1})";
            var shape = $"""d="{letter.Outline}" transform="{place}" """;
            return (Shape: shape, Tone: tones[i % tones.Length]);
        }).ToList();

        // From back to front. Each layer covers all letters before the next begins, so a letter's
        // wide outline never hides its neighbour's face.
        return Sprite.FromSvg(Width, Height, $"""
            <g transform="translate({Width / 2} {Height / 2 + size * 0.24f})" stroke-linejoin="round">
              {Layer(drop: 9, stroke: 32, _ => Color.White)}
              {Layer(drop: 0, stroke: 32, _ => Color.White)}
              {Layer(drop: 9, stroke: 15, _ => Theme.Ink)}
              {Layer(drop: 0, stroke: 15, _ => Theme.Ink)}
              {Layer(drop: 7, stroke: 4, tone => tone.Lip)}
              {Layer(drop: 0, stroke: 4, tone => tone.Face.Lighter(0.55f))}
              {Layer(drop: 2.5f, stroke: 2, tone => tone.Face)}
            </g>
            """);

        string Layer(float drop, float stroke, Func<Tone, Color> paint) => string.Concat(letters.Select(letter => $"""
            <g transform="translate(0 {drop})" fill="{paint(letter.Tone)}" stroke="{paint(letter.Tone)}" stroke-width="{stroke}">
              <path {letter.Shape}/>
            </g>
            """));
    }
}
