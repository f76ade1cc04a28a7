using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The two scenes before the workshop: the title with its loading bar, and the same picture on its way out.</summary>
internal static class TitleScenes
{
    private const int WallStripes = 9;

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
            Picture("UI/Title/counter").Pinned(Anchor.Bottom),
            display,
            Picture("UI/Title/awning").Pinned(Anchor.Top));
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
