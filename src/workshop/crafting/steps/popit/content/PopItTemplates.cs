namespace CaseWorkshop.Crafting;

/// <summary>The screens of the three pop-it steps, and the effects of the last.</summary>
public static class PopItTemplates
{
    public const string HeadingName = "Heading";

    private static readonly PopItTuning PhoneToy = new();

    /// <summary>Slowly fills the blue channel of the blend mask.</summary>
    public static SceneObject SpongeTool(PopItTuning tuning) => new SceneObject("Tool").Hidden().With(new StampBrush
    {
        Radius = tuning.SpongeRadius,
        Hardness = 0.4f,
        Opacity = 0.2f,
        Blend = PaintBlend.Add,
        Channels = Vector4.UnitZ,
    });

    /// <summary>
    /// The heading, and a hand that presses the bubble to start with and slides on along its row. The step puts the hand
    /// on the bubble that <see cref="Tips"/> rings: one place to look at, where a hand elsewhere on the toy would leave the
    /// player to guess which of the two to follow.
    /// </summary>
    public static SceneObject PlayHint() => Widgets.Group(
        "HandTip",
        Widgets.Heading("txt_popit_play").Named(HeadingName).At(Anchor.Top, y: -130).With(new PopIn()),
        Widgets.HandHint(Vector2.Zero, new(160, 0))).Hidden();

    [Resource("Step/StepPopItPaint")]
    private static SceneObject Paint()
    {
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var (tray, next) = (PaletteWidgets.Tray(), StepWidgets.NextButton());
        var step = new StepPopItPaint { Tuning = PhoneToy, Hint = hint, Content = tray.Content.Owner, NextButtonView = next };
        return StepScreen.Build(step, hint, tray, next);
    }

    [Resource("Step/StepPopItDry")]
    private static SceneObject Dry()
    {
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var (tool, next) = (SpongeTool(PhoneToy), StepWidgets.NextButton());
        var step = new StepPopItDry { Tuning = PhoneToy, Tool = tool, Hint = hint, NextButtonView = next };
        return StepScreen.Build(step, tool, hint, next);
    }

    [Resource("Step/StepPopItPlay")]
    private static SceneObject Play()
    {
        var (hint, next) = (PlayHint(), StepWidgets.NextButton());
        return Widgets.Group(nameof(StepPopItPlay), hint, next)
            .With(new StepPopItPlay { Tuning = PhoneToy, HandTip = hint, NextButtonView = next }).Hidden();
    }

    /// <summary>Rings the bubble to start with.</summary>
    [Resource("UI/PopItTips")]
    private static SceneObject Tips() =>
        new Image { Sprite = Plates.Ring(38, 7), Color = Theme.Coin.Face }.Sized(80).With(new Pulse { Growth = 0.25f });

    /// <summary>The ring and the sparks of one pop.</summary>
    [Resource("UI/Click")]
    private static SceneObject Burst()
    {
        var ring = new Emitter
        {
            Material = Specks.Ring,
            PlaysWhenShown = false,
            Burst = 1,
            Lifetime = 0.3f,
            Size = 0.1f,
            SizeOverLife = Curve.Line(0.3f, 1),
            AlphaOverLife = Specks.InAndOut,
        };
        var sparks = new Emitter
        {
            Material = Specks.Sparkle,
            PlaysWhenShown = false,
            Burst = 6,
            Direction = Vector3.UnitY,
            Cone = 180,
            Flat = true,
            Speed = (0.16f, 0.26f),
            Drag = 4,
            Lifetime = (0.3f, 0.45f),
            Size = (0.02f, 0.035f),
            Palette = [Color.White, "#FFE07A"],
            SizeOverLife = Specks.InAndOut,
        };
        return new SceneObject().Holding(new SceneObject("Sparks").With(ring, sparks).Placed(0, 0, 0.05f))
            .OnLayer(Workbench.Layer);
    }
}
