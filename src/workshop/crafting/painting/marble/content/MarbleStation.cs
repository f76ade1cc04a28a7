/*
 * Builds the marble step: the tank with its water, tools and controllers, and a window of controls
 * each for pouring, stirring and dipping. The constructor makes the parts, SetUp attaches them to
 * the stage and slides the tank in, and ClearAway destroys them, in that order. The parts are
 * joined by handing the same configs, tools and hint hands to the components that use them, while
 * the step buttons reach the controller through a static event.
 */
using static CaseWorkshop.Crafting.MarblePaintingSubState;

namespace CaseWorkshop.Crafting;

/// <summary>All that the marble step puts on the bench and on the screen, built as drafts until <see cref="SetUp"/>.</summary>
public sealed class MarbleStation
{
    /// <summary>Six drops cover most of the water.</summary>
    private const int RingsInDrop = 32;

    private const float EntranceSeconds = 0.55f, EntranceDelay = 0.2f;

    /// <summary>The middle of Dip above the foot of the screen, clear of the bowl's rim.</summary>
    private const float DipButtonY = 300;

    private static readonly Vector3 OffBench = new(0, -2.7f, 0.3f);

    /// <summary>
    /// Shared by the controller, the solver and the ring drawer. The config creates its surface
    /// texture once per instance, so separate instances would not see each other's picture.
    /// </summary>
    private readonly MarblePaintingConfig water = new();
    private readonly SceneObject tank, tongs = MarbleTools.Tongs();

    public MarbleStation()
    {
        var surface = Template.At(MarbleTank.WaterPath).Draft();
        MarblePaintingController = new() { config = water, liquid = surface, surfaceRenderer = surface.Get<MeshView>() };
        tank = MarbleTank.Basin().Holding(surface).With(MarblePaintingController, new Fluid { config = water }, Dipper());
        // The windows come last, since they add tools and controllers to the tank and read the
        // controller's renderer. Dipping has no button: it ends when DippingController reports
        // that it has finished.
        MarbleUIRoot = Widgets.Group("MarbleUIRoot", PouringWindow(), StirringWindow(), Window(Dipping, Widgets.Shield()));
    }

    public MarblePaintingController MarblePaintingController { get; }

    public SceneObject MarbleUIRoot { get; }

    /// <summary>Builds the meshes ahead of time. Safe on any thread.</summary>
    public static void Prepare()
    {
        MarbleTank.Basin();
        MarbleTank.Water();
        MarbleTools.Bottle(Color.White);
        MarbleTools.Needle(new());
        MarbleTools.Tongs();
    }

    public void SetUp(SceneObject screen)
    {
        var phones = PhoneManager.Instance;
        MarbleUIRoot.AttachTo(screen);
        // The tongs hang on the phone's node and so move with it, while the tank goes on the
        // stand.
        tongs.AttachTo(phones.PhoneRoot_Phone);
        tank.Placed(OffBench).AttachTo(phones.PhoneRoot.Child(StageClips.StandName));
        // The tank comes to rest 0.2 + 0.55 = 0.75 seconds after this call.
        tank.SlideTo(Vector3.Zero, EntranceSeconds, Ease.OutCubic).Delayed(EntranceDelay);
        Stage.Find<ClutterRoom>()?.ClearFarEnd();
    }

    public void ClearAway()
    {
        // The tank takes its components with it, and that is when the controller leaves the static
        // events.
        Array.ForEach([MarbleUIRoot, tongs, tank], part => part.Destroy());
        Stage.Find<ClutterRoom>()?.RestoreFarEnd();

        // The shadows of the tools have been falling on the water, and belong on the case again.
        GameSceneManager.Instance.ShadowCamera.Hide();
        GameSceneManager.Instance.ShadowCamera.Show();
    }

    [Resource(MLStringDefine.PhoneMarble)]
    private static SceneObject Case() =>
        CaseTemplates.Case("Materials/Marble").With(MakersInReach.Mark(Maker.Marble), new MarblePaintableCaseView());

    [Resource("Materials/Marble")]
    private static Material BareCase() => new("MarbleCase") { Color = "#FFFAF7" };

    [Resource("Marble/ColorButton")]
    private static SceneObject ColorButton()
    {
        var (paint, mark) = (Widgets.Picture("UI/Marble/drop_body"), Widgets.Tile("#FFE8A6", 29));
        return new Button().Sized(104, 138).With(new ChangeColorButtonView { colorImage = paint, m_selectBG = mark }).Holding(
            Widgets.Tile(Theme.Well, 26).Stretch().Blocking(),
            mark.Stretch(-3).Hidden().With(new PopIn { From = 0.8f }).Holding(Widgets.Frame("#FFAE1F", 29)),
            paint,
            Widgets.Picture("UI/Marble/drop_details"));
    }

    /// <summary>
    /// Each pair is a time and a strength: a swell to 1 at 2.3, down to 0.1 at 2.9, a weaker one to
    /// 0.8 at 3.6, and flat at 4. The first starts just before MarbleClips.TouchSeconds, which is
    /// 2, so a change to the dip's timing needs a change here too.
    /// </summary>
    private static DippingController Dipper() => new()
    {
        config = new() { fluidBlendShapeAnimation = new((1.85f, 0), (2.3f, 1), (2.9f, 0.1f), (3.6f, 0.8f), (4, 0)) },
    };

    /// <summary>
    /// MarblePaintingWindow looks up a CanvasGroup on its own object, so it has to sit on the fade
    /// group itself.
    /// </summary>
    private static SceneObject Window(MarblePaintingSubState step, params SceneObject[] contents) =>
        Widgets.FadeGroup(step.ToString(), contents).With(new MarblePaintingWindow(step));

    private static NextButtonView ButtonTo(MarblePaintingSubState step, string key) =>
        StepWidgets.NextButton(key).With(new StartMarblePaintingStepButtonView { stepToStart = step });

    /// <summary>
    /// One drop for each that the swirl waits for, where the swirl button will stand: the player sees there what it waits
    /// for, and the button takes its place.
    /// </summary>
    private static SceneObject DropCount(PouringConfig pouring)
    {
        // The count comes from the config that the pouring controller also gets, so the row can't
        // disagree with it.
        var drops = Enumerable.Range(0, pouring.minimumDropletsAmountToFinishStep)
            .Select(_ => Widgets.Picture("UI/Marble/drop_body").Sized(27, 37)).ToArray();
        return Widgets.Tile(Theme.Ink.WithAlpha(0.55f), 30).Named("Drops")
            .Sized(StepWidgets.NextWidth, 72).Pinned(Anchor.BottomRight, -Theme.Margin, StepWidgets.ButtonRowY + 16)
            .With(new PouringDropCount { Drops = drops })
            .Holding(Widgets.Row(3, drops.Select(drop => drop.Owner)));
    }

    private static SceneObject Instruction(string key) => Widgets.Heading(key, 40).Sized(620, 60).At(Anchor.Top, y: -222);

    private SceneObject PouringWindow()
    {
        // One instance serves the colour buttons, the drop count and both controllers. Plain and
        // blended paints have the same power, so six drops of either make 6 * 32 = 192 rings.
        var pouring = new PouringConfig
        {
            changeColorButtonPrefab = Template.At("Marble/ColorButton"),
            colors = MarbleColors.All,
            dropletPower = RingsInDrop,
            GradientDropletPower = RingsInDrop,
            dropletSpreadAnimation = new((0, 0), (0.5f, 0.56f), (1, 1)),
        };
        var (tray, bottle) = (PaletteWidgets.Tray(), MarbleTools.Bottle(pouring.colors[0].paintColor));
        // Banner height plus half the tray's height puts the hand level with the middle of the
        // tray.
        var colorHand = Widgets.HandHint()
            .At(Anchor.BottomLeft, 204, AutoAdapt.BannerHeight + StepWidgets.TrayHeight / 2).Hidden();
        var waterHand = Widgets.HandHint().At(40, -40).Hidden();
        tray.Content.With(new PouringColorChangeButtonsContainer { config = pouring });
        tank.Holding(bottle).With(
            new PouringController { config = pouring, tool = bottle, tutorialHand1 = colorHand, tutorialHand2 = waterHand },
            new CircleFluidsController
            {
                config = water,
                pouringConfig = pouring,
                fluidRenderer = MarblePaintingController.surfaceRenderer,
            });

        var finish = ButtonTo(Stiring, "txt_marble_stir").With(new PouringFinishedDelayedButton());
        return Window(Pouring, Instruction("txt_marble_pour_hint"), DropCount(pouring), tray, finish, colorHand, waterHand);
    }

    private SceneObject StirringWindow()
    {
        var stirring = new StiringConfig
        {
            moveMaxDistance = 0.46f,
            hightChange = 0.12f,
        };
        // The needle is built from the same config that its controller reads, so the two agree on
        // its limits.
        var needle = MarbleTools.Needle(stirring);
        var hand = Widgets.HandHint(new(0, 40), new(150, 170), new(-140, 130), new(130, -70), new(-120, -110)).Hidden();
        tank.Holding(MarbleTank.NeedleSpace().Holding(needle))
            .With(new StiringController { config = stirring, tool = needle, tutorialHand3 = hand });

        // With no tray below the bowl, Dip stands under its rim rather than on it.
        var dip = ButtonTo(Dipping, "txt_marble_dip");
        dip.Owner.Pinned(Anchor.Bottom, 0, DipButtonY);
        // Stirring has no amount to reach, so Dip is shown at once, while the stir button is left
        // to its PouringFinishedDelayedButton.
        dip.Show();
        return Window(Stiring, Instruction("txt_marble_stir_hint"), dip, hand);
    }
}
