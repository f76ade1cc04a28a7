/*
 * Composes each picture as a string of SVG, back to front, and turns it into a thumbnail at once
 * and a large texture later. Config calls Pictures once, so both arrays share one order. Each
 * string starts with a Wash that covers the page, and the pattern helpers lay shapes over it,
 * running past the edges so that no margin stays bare.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The pictures behind liquid glitter: each a wash of colour with a print on it, drawn at 200 by 400.</summary>
internal static class GlitterBackgrounds
{
    private const int TextureHeight = 900;
    private const string Cloud = "M-24 12A11 11 0 0 1-20-9A16 16 0 0 1 11-10A12 12 0 1 1 20 12Z";
    private const string Leaf = "M-24 20C-26-14 0-26 26-22C26 6 8 26-24 20Z";
    private const string Pip = "M0-24C18 0 16 22 0 22C-16 22-18 0 0-24Z";

    private static readonly Color[] Rainbow = ["#FF8FA8", "#FFBE7A", "#FFEB8A", "#9CEBA5", "#8CD3FF", "#BBA2FF"];

    /// <summary>
    /// The blank picture has to stay first: Config draws the crossed-out ring on index 0, whatever
    /// lies there.
    /// </summary>
    private static string[] Pictures() =>
    [
        Wash("#FFFFFF", "#EEE9FF"),
        Wash("#1E1A66", "#6A2FD9", "#EE62C4") + Scatter(GlitterKinds.Twinkle, "#FFF6C8", 0.17f, 27)
            + Motif(GlitterKinds.Moon, "#FFE98A", 128, 150, 0.9f),
        Wash("#5BC8F5", "#D9F5FF") + Scatter(Cloud, "#FFFFFF", 0.8f, 62, turn: 0),
        Wash("#FFD3E4", "#FF9EC4") + Scatter(GlitterKinds.Heart, "#FFFFFF", 0.36f, 38),
        Wash("#C9FBF1", "#8CEBE6") + Waves(130, 44, "#6FDDE8", "#45C2EE", "#339FEA", "#2F7BE0", "#2F5BCB"),
        Wash("#7B55D9", "#FF7AA8", "#FFD36B") + Motif(GlitterKinds.Dot, "#FFF3B8", 100, 245, 1.7f)
            + Waves(270, 32, "#C8569F", "#8B41A6", "#533089"),
        Wash("#FFFFFF") + string.Concat(Enumerable.Range(0, 18).Select(i => Band(i * 30 - 70, 31, Rainbow[i % Rainbow.Length]))),
        Wash("#A8F0CF", "#5FD6B0") + Scatter(GlitterKinds.Flower, "#FFFFFF", 0.48f, 44, heart: "#FFC83D"),
        Wash("#FFF0A8", "#FFD95C") + Scatter(GlitterKinds.Dot, "#FFFFFF", 0.34f, 30, jitter: 0),
        Wash("#FF8FA0", "#FF4F6E") + Scatter(Pip, "#54284F", 0.2f, 34, turn: 20)
            + Waves(298, 16, "#F3FFE0", "#7FDB6A", "#35A853"),
        Wash("#F5EEFF", "#E0D2FF") + Checks("#9B7BFF"),
        Wash("#0F5C63", "#148F7A") + Scatter(Leaf, "#5FE0A0", 0.6f, 42, turn: 180),
        Wash("#FFF6EA") + string.Concat(Enumerable.Range(0, 14).Select(i => Band(i * 40 - 70, 20, "#FF8FB5"))),
        Wash("#14204F", "#27408F") + Scatter(GlitterKinds.Star, "#8FB4FF", 0.3f, 36),
        Wash("#5CFFC8", "#4FC3F5", "#9B7BFF", "#FF85DC") + Scatter(GlitterKinds.Dot, "#FFFFFF", 0.8f, 58, opacity: 0.28f),
        Wash("#7FE8DC", "#8FA8FF", "#D59BFF") + Scales(),
    ];

    [Resource(GlitterBGConfig.Path)]
    private static GlitterBGConfig Config()
    {
        var pictures = Pictures();
        return new(
            Sprites: [.. pictures.Select((picture, index) => Thumbnail(picture, isPlain: index == 0))],
            SelectBg: Assets.Load<Sprite>(PaletteIcons.Marker),
            DeleteBg: PaletteIcons.MarkerOf("#E3DBFA", Theme.Secondary.Face),
            MainTextures: [.. pictures.Select(picture => new Lazy<Texture>(() => Print(picture)))]);
    }

    /// <summary>
    /// The helpers assume this page of 200 by 400 too, so Wash's rectangle and the counts in the
    /// patterns have to change with it.
    /// </summary>
    private static Texture Print(string picture)
    {
        // Only the case's look shows it: once the renderer holds it, the texels here are let go.
        var texture = Sprite.FromSvg(200, 400, picture).ToTexture(TextureHeight);
        (texture.Repeats, texture.IsOnlyDrawn) = (true, true);
        return texture;
    }

    /// <summary>
    /// At half size the picture is 100 by 200, and the shift centres it: the card shows 112 to 336
    /// of its 400 units of height. The ring is in the markup of every card, and only its opacity
    /// tells the plain case apart.
    /// </summary>
    private static Sprite Thumbnail(string picture, bool isPlain) => Sprite.FromSvg(92, 112, $"""
        <clipPath id="card"><rect x="2" y="2" width="88" height="108" rx="16"/></clipPath>
        <g clip-path="url(#card)"><g transform="translate(-4 -56) scale(.5)">{picture}</g></g>
        <g fill="none" stroke="{Theme.Locked.Face}" stroke-width="6" opacity="{(isPlain ? 1 : 0)}">
          <circle cx="46" cy="56" r="22"/><path d="M31 71L61 41"/>
        </g>
        <rect x="2" y="2" width="88" height="108" rx="16" fill="none" stroke="{Theme.Ink}" stroke-width="4"/>
        """);

    /// <summary>
    /// Stops are spaced in whole percents: four colours give 0, 33, 66 and 100. Max keeps a single
    /// colour from dividing by zero.
    /// </summary>
    private static string Wash(params Color[] colors) => $"""
        <linearGradient id="wash" x2="0" y1=".15" y2=".85">
          {string.Concat(colors.Select((color, i) =>
              $"""<stop offset="{100 * i / Math.Max(1, colors.Length - 1)}%" stop-color="{color}"/>"""))}
        </linearGradient>
        <rect width="200" height="400" fill="url(#wash)"/>
        """;

    /// <summary>
    /// Invariant formatting keeps the decimal point that SVG needs in any culture. The shape is
    /// scaled first, then turned, then moved.
    /// </summary>
    private static string Motif(string shape, Color color, float x, float y, float size, float degrees = 0) =>
        FormattableString.Invariant(
            $"""<path d="{shape}" fill="{color}" transform="translate({x} {y}) rotate({degrees}) scale({size})"/>""");

    /// <summary>A motif on a staggered grid, each a little out of place, size and true.</summary>
    /// <param name="heart">The colour of a dot in the middle of each.</param>
    private static string Scatter(
        string shape, Color color, float size, int spacing,
        float turn = 30, float jitter = 0.5f, float opacity = 0.9f, Color? heart = null)
    {
        // Two spare rows and columns carry the grid past the page: spacing 44 gives 11 rows, the
        // last near 440. Odd rows shift left by half a step, and a jitter of 0 leaves the grid
        // exact.
        var motifs =
            from row in Enumerable.Range(0, 400 / spacing + 2)
            from column in Enumerable.Range(0, 200 / spacing + 2)
            let x = (column - row % 2 / 2f + jitter * Stray(column, row, 1)) * spacing
            let y = (row + jitter * Stray(column, row, 2)) * spacing
            select Motif(shape, color, x, y, size * (1 + jitter * Stray(column, row, 3)), 2 * turn * Stray(column, row, 4))
                + (heart is { } dot ? Motif(GlitterKinds.Dot, dot, x, y, size / 3) : "");
        return FormattableString.Invariant($"""<g fill-opacity="{opacity}">{string.Concat(motifs)}</g>""");

        static float Stray(int column, int row, int seed) => Noise.Cell(column, row, seed) - 0.5f;
    }

    /// <summary>
    /// Each crest line is 320 long and starts 27 further left than the one before, and a later wave
    /// covers the foot of an earlier one. The fifth runs from -108 to 212, still past the page's
    /// 200; a sixth would end at 185 and leave a gap.
    /// </summary>
    private static string Waves(int top, int spacing, params Color[] colors) => string.Concat(colors.Select((color, i) =>
        $"""<path d="M{-i * 27} {top + i * spacing}q20-13 40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0V400H0Z" fill="{color}"/>"""));

    /// <summary>
    /// The top edge runs from y + 70 on the left to y - 20 on the right, so a band at -70 meets the
    /// page's top left corner. Rainbow bands are 31 deep at steps of 30, and the overlap hides the
    /// seams.
    /// </summary>
    private static string Band(int y, int width, Color color) =>
        $"""<path d="M0 {y + 70}l200-90v{width}l-200 90Z" fill="{color}"/>""";

    private static string Checks(Color color) => string.Concat(Enumerable.Range(0, 13).Select(i => $"""
        <g fill="{color}" fill-opacity=".35">
          <rect y="{i * 32}" width="200" height="16"/><rect x="{i * 32 - 4}" width="16" height="400"/>
        </g>
        """));

    /// <summary>
    /// Ten arcs of 25 make 250, so a row that starts at -25 or -13 ends at 225 or 237, past the
    /// edge. Odd rows shift by about half an arc.
    /// </summary>
    private static string Scales() => string.Concat(Enumerable.Range(0, 25).Select(row => $"""
        <path d="M{-25 + row % 2 * 12} {row * 16}{string.Concat(Enumerable.Repeat("a12.5 15 0 0 0 25 0", 10))}"
          fill="none" stroke="#fff" stroke-width="2" stroke-opacity=".75"/>
        """));
}
