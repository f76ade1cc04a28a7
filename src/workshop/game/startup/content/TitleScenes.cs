using System.Globalization;
using System.Text;
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The two scenes before the workshop: the title with its loading bar, and the same picture on its way out.</summary>
internal static class TitleScenes
{
    private const int WallStripes = 9;

    /// <summary>The awning's stripes and the counter's flutes, nine to each picture, first and last of the darker kind.</summary>
    private const int Stripes = 9;

    /// <summary>How many more of them go on at either side, for a window as wide as the wall reaches.</summary>
    private const int StripesBeyond = 2 * Stripes;

    /// <summary>How far the awning goes on above the screen and the counter's curtain below it, for a taller window.</summary>
    private const float Overhang = 400;

    /// <summary>
    /// The stripes drawn so far, by their shapes. The scene that follows the title shows its shopfront again, and the press
    /// on Start, in whose frame that scene is built, would otherwise draw every picture of it afresh: some forty
    /// milliseconds of the main thread.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Drawn = [];

    private static float StripeWidth => (float)Screen.Width / Stripes;

    [Resource("loading")]
    private static Scene Loading() => new(() =>
    {
        var sounds = new SoundManager();
        // With the bar gone it has the curtain to itself, and stands in the middle of it.
        var start = StartButton().At(Anchor.Bottom, y: 176).Hidden();
        var waiting = FadeGroup("Waiting");
        var bar = Bar(out var fill, width: 440, height: 40, Theme.Coin.Face).At(Anchor.Bottom, y: 96).With(new LoadingPopup
        {
            m_progressFg = fill,
            m_animationCurve = new((0, 0), (0.3f, 0.42f), (0.6f, 0.6f), (1, 1)),
        });

        return
        [
            new GameGldInit(),
            new VarkoRemoteConfigController(),
            new QXPManager(),
            sounds,
            BackgroundController.Build(),
            BackdropCamera(),
            Layer("Title", order: 0,
                Shopfront(Display(makesEntrance: true)),
                new StartPanel { m_StartBtn = start, SoundManager = sounds, Waiting = waiting }.Named(nameof(StartPanel)),
                start,
                waiting.Owner.Holding(bar, Caption("txt_title_loading").Sized(440, 40).At(Anchor.Bottom, y: 48))),
        ];
    });

    [Resource(MLStringDefine.TransitionScene)]
    private static Scene Transition() => new(() =>
    {
        var display = Display(makesEntrance: false);
        return
        [
            BackdropCamera(),
            Layer("Title", order: 0, Shopfront(display))
                .With(new TransitionSceneManager { m_CavansGroup = display.Add<CanvasGroup>() }),
        ];
    });

    private static SceneObject BackdropCamera() =>
        new SceneObject("Main Camera").Tagged(Camera.MainTag).With(new Camera { Background = Theme.Mint, Sees = 0 });

    private static TamsiUINormalButton StartButton()
    {
        var face = Picture(Plates.Pill(Theme.Go)).Stretch().Blocking().With(new Pulse { Growth = 0.05f })
            .Holding(
                ButtonText(Theme.Go, "txt_title_start", Theme.TitleSize).Stretch(new Edges(26, Plates.ButtonDepth + 8, 26, 8)));
        return new TamsiUINormalButton().Named("Start").Sized(380, 136).With(new PopIn()).Holding(face);
    }

    /// <summary>The striped wall, the counter and the awning, around whatever is on display.</summary>
    private static SceneObject Shopfront(SceneObject display)
    {
        // The wall goes on to either side, for a window wider than the screen, and up and down for a taller one.
        var stripeWidth = (float)Screen.Width / WallStripes;
        var stripes = Enumerable.Range(-2 * WallStripes, 5 * WallStripes).Where(stripe => stripe % 2 != 0).Select(stripe =>
            new Image { Color = Theme.Mint.Lighter(0.25f) }.Sized(stripeWidth, 3 * Screen.Height)
                .Pinned(Anchor.Left, stripe * stripeWidth).Owner);

        return Group("Shopfront",
            Group("Wall", stripes),
            Rays(1100).At(0, 40),
            Group("Counter",
                Carried(Counter(-StripesBeyond, 0), Anchor.BottomLeft, Anchor.BottomLeft, -StripesBeyond),
                Carried(Counter(Stripes, Stripes + StripesBeyond), Anchor.BottomLeft, Anchor.BottomLeft, Stripes),
                Carried(Curtain(-StripesBeyond, Stripes + StripesBeyond), Anchor.TopLeft, Anchor.BottomLeft, -StripesBeyond),
                Picture("UI/Title/counter").Pinned(Anchor.Bottom)),
            display,
            Group("Awning",
                Carried(Awning(-StripesBeyond, 0), Anchor.TopLeft, Anchor.TopLeft, -StripesBeyond),
                Carried(Awning(Stripes, Stripes + StripesBeyond), Anchor.TopLeft, Anchor.TopLeft, Stripes),
                Carried(Canopy(-StripesBeyond, Stripes + StripesBeyond), Anchor.BottomLeft, Anchor.TopLeft, -StripesBeyond),
                Picture("UI/Title/awning").Pinned(Anchor.Top)));
    }

    // The awning and the counter are pictures of the screen's width. For a window of another shape their stripes go on
    // to either side, alternating as they do in the pictures, and the awning above the screen and the curtain below it.
    // Stripes are counted from the pictures' first, which is of the darker kind, as are all even ones.

    /// <summary>A picture of stripes with a corner at a point of the screen's edge, beside the stripe that it starts at.</summary>
    private static Image Carried(Sprite stripes, Vector2 corner, Vector2 edge, int from)
    {
        var picture = new Image { Sprite = stripes }.Sized(stripes.Size.X, stripes.Size.Y);
        picture.Owner.Pivoted(corner).At(edge, from * StripeWidth);
        return picture;
    }

    /// <summary>The awning's stripes from one up to another, with their shadows on the wall.</summary>
    private static Sprite Awning(int from, int to) => StripesOf(from, to, 132, FoldGradient,
    [
        (x, _) => $"""<path d="M{x} 0h83.6V88a41.7 41.7 0 0 1 -83.6 0Z" fill="#3B2A5A" opacity=".16"/>""",
        (x, darker) => $"""<path d="M{x} 0h83.6V68a41.7 41.7 0 0 1 -83.6 0Z" fill="{AwningColor(darker)}"/>""",
        (x, _) => $"""<path d="M{x} 0h83.6V68a41.7 41.7 0 0 1 -83.6 0Z" fill="url(#fold)"/>""",
    ]);

    /// <summary>The awning's stripes from one up to another, as they run on above its scallops.</summary>
    private static Sprite Canopy(int from, int to) => StripesOf(from, to, Overhang, FoldGradient,
    [
        (x, darker) => $"""<rect x="{x}" width="83.6" height="{Overhang}" fill="{AwningColor(darker)}"/>""",
        (x, _) => $"""<rect x="{x}" width="83.6" height="{Overhang}" fill="url(#fold)"/>""",
    ]);

    private const string FoldGradient = """
        <defs><linearGradient id="fold"><stop stop-color="#fff" stop-opacity=".16"/><stop offset=".45" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#6F3C9E" stop-opacity=".16"/></linearGradient></defs>
        """;

    private static string AwningColor(bool darker) => darker ? "#FF6B9D" : "#FFF6EA";

    /// <summary>The counter's flutes from one up to another, under its top.</summary>
    private static Sprite Counter(int from, int to)
    {
        var width = ((to - from) * StripeWidth + 0.3f).ToString("0.#", CultureInfo.InvariantCulture);
        return StripesOf(from, to, 460, FluteGradient + """
            <defs>
            <linearGradient id="under" x2="0" y2="1"><stop stop-color="#6F2C78" stop-opacity=".4"/><stop offset="1" stop-color="#6F2C78" stop-opacity="0"/></linearGradient>
            <linearGradient id="top" x2="0" y2="1"><stop stop-color="#F1E4E6"/><stop offset="1" stop-color="#FFFBF3"/></linearGradient>
            </defs>
            """,
            [
                (x, darker) => $"""<rect x="{x}" y="110" width="83.4" height="350" fill="{FluteColor(darker)}"/>""",
                (x, _) => $"""<rect x="{x}" y="110" width="83.4" height="350" fill="url(#flute)"/>""",
            ],
            over: $"""
                <rect y="120" width="{width}" height="60" fill="url(#under)"/>
                <rect width="{width}" height="96" fill="url(#top)"/>
                <rect y="92" width="{width}" height="34" fill="#F3E0D2"/>
                <rect y="88" width="{width}" height="12" fill="#fff"/>
                """);
    }

    /// <summary>The counter's flutes from one up to another, as its curtain runs on below the screen.</summary>
    private static Sprite Curtain(int from, int to) => StripesOf(from, to, Overhang, FluteGradient,
    [
        (x, darker) => $"""<rect x="{x}" width="83.4" height="{Overhang}" fill="{FluteColor(darker)}"/>""",
        (x, _) => $"""<rect x="{x}" width="83.4" height="{Overhang}" fill="url(#flute)"/>""",
    ]);

    private const string FluteGradient = """
        <defs><linearGradient id="flute"><stop stop-color="#fff" stop-opacity=".05"/><stop offset=".3" stop-color="#fff" stop-opacity=".2"/><stop offset=".7" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#8A2C78" stop-opacity=".26"/></linearGradient></defs>
        """;

    private static string FluteColor(bool darker) => darker ? "#FF6B9D" : "#FF93B7";

    /// <summary>
    /// A picture of the stripes from one up to another, drawn in layers, with shapes over them all: each layer is drawn
    /// for every stripe before the next, given where the stripe starts and whether it is of the darker kind.
    /// </summary>
    private static Sprite StripesOf(
        int from, int to, float height, string defs, Func<string, bool, string>[] layers, string over = "")
    {
        var shapes = new StringBuilder(defs);
        foreach (var layer in layers)
        {
            for (var at = from; at < to; at++)
            {
                shapes.Append(layer(((at - from) * StripeWidth).ToString("0.#", CultureInfo.InvariantCulture), at % 2 == 0));
            }
        }

        var svg = shapes.Append(over).ToString();
        if (!Drawn.TryGetValue(svg, out var sprite))
        {
            Drawn[svg] = sprite = Sprite.FromSvg((to - from) * StripeWidth + 0.3f, height, svg);
        }

        return sprite;
    }

    private static SceneObject Display(bool makesEntrance)
    {
        return Group("Display",
            Exhibit(Picture("UI/Title/case_marble").Sized(224, 400).At(-178, -30).Tilted(15), turn: 3),
            Exhibit(Picture("UI/Title/case_popit").Sized(224, 400).At(178, -30).Tilted(-15), turn: 5),
            Exhibit(Picture("UI/Title/case_smile").Sized(263, 470).At(0, -22), turn: 1),
            Exhibit(Picture("UI/Title/can").Sized(103, 220).At(296, -160).Tilted(-5), turn: 7),
            Exhibit(Picture(Icons.Heart, 84).At(-304, -150).Tilted(16), turn: 8),
            Exhibit(Picture(Icons.Star, 64).At(318, 200).Tilted(-14), turn: 9),
            Twinkle(-326, 185, size: 60),
            Twinkle(-326, 470, size: 48),
            Twinkle(328, 440, size: 58),
            Logo.Build().At(0, 380));

        SceneObject Exhibit(Image picture, int turn) => picture.With(new Bobbing { Turn = turn, MakesEntrance = makesEntrance });
    }

    private static Image Twinkle(float x, float y, float size) =>
        Picture(Icons.Sparkle, size).At(x, y).With(new Pulse { Growth = 0.35f, Seconds = size / 40 });
}
