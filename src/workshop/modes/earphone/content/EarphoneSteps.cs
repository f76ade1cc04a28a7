/*
 * Holds the earphone case's working values and registers the screens of its steps. Case is shared
 * by the glue, paint, dry and decoration steps, Toy by the three pop-it steps. Each screen method
 * creates its widgets, hands them to the step component and lets StepScreen or a template arrange
 * them; the play step alone is grouped by hand.
 */
namespace CaseWorkshop.Modes;

/// <summary>How working on an earphone case differs from working on a phone case, and the screens of its steps.</summary>
internal static class EarphoneSteps
{
    internal const string Sponge = "AirPod_PopIt/AirPods_sponge_001";

    private const string Folder = "Step/AirPodStep/";

    /// <summary>
    /// Turns 0.08 in case units into a share of the texture: 0.08 / 0.9 is about 0.089. It must
    /// stay before Case and Toy, which copy it while they are initialized.
    /// </summary>
    private static readonly Vector2 PaintRun = new Vector2(0.08f) / EarphoneMesh.TextureSpan;

    /// <summary>
    /// One instance serves four steps, so a change here reaches all of them. Height must agree with
    /// the height at which EarphoneCases places the sprayable case.
    /// </summary>
    private static readonly Workpiece Case = new()
    {
        PaintMaterial = EarphoneCases.PaintMaterial,
        GlueGunScale = 0.52f,
        GlueGunPosition = new(0, 0, 0.2f),
        WonDryerScale = 0.7f,
        Height = EarphoneCases.SprayHeight,
        PaintRun = PaintRun,
        Stencils = EarphoneStencils.Kit,
    };

    /// <summary>
    /// Has a workpiece of its own, with the silicone material and without stencils. The sponge path
    /// leads to SmallSponge below.
    /// </summary>
    private static readonly PopItTuning Toy = new()
    {
        Workpiece = new() { PaintMaterial = PopItToys.SiliconeMaterial, PaintRun = PaintRun },
        MistRadius = 0.13f,
        Sponge = Sponge,
        SpongeRadius = 0.13f,
        moveToPos = new(-0.35f, -0.09f, 0.5f),
        EnoughSponged = 0.7f,
        BubblesLeftStanding = 3,
    };

    /// <summary>
    /// The marker template is the pen that Marker registers under the same name.
    /// </summary>
    private static readonly DecorationJob Decorating =
        new() { IsOrder = false, MarkerTemplate = MLStringDefine.Marker_002, MarkerRest = new(-0.209f, -0.09f, 0.5f) };

    /// <summary>
    /// Makes a new hint on each call, since every screen needs an object of its own to hold.
    /// </summary>
    private static FirstTouchHint Hint() => FirstTouchHint.Around(StepScreen.RubbingHand());

    [Resource(Folder + "AirPodStepGlue")]
    private static SceneObject Glue()
    {
        // Each widget is created once and kept in a local, because the step and the screen must
        // share the same object; a second call would give the step a widget that is not on the
        // screen.
        var (tool, hint, next) = (BrushTemplates.Glue(radius: 0.09f).With(new PaintGlue()), Hint(), StepWidgets.NextButton());
        var step = new AirPod_StepGlue { Workpiece = Case, m_Tool = tool.Hidden(), m_WuQ = hint, _nextButtonView = next };
        return StepScreen.Build(step, tool, hint, next);
    }

    [Resource(Folder + "AirPodStepPaint")]
    private static SceneObject Paint()
    {
        // The tray is kept in a local because both the step and its stencil screen refer to it.
        var tray = PaletteWidgets.Tray();
        return SprayTemplate.Arrange(new AirPod_StepPaint
        {
            Workpiece = Case,
            Hint = Hint(),
            ScrollView = tray,
            m_CancleBtn = StepWidgets.UndoButton(),
            _nextButtonView = StepWidgets.NextButton(),
            Stencil = StencilTemplates.Screen(Case, tray),
        });
    }

    /// <summary>
    /// Arrange receives nothing but the step, so whatever is to appear has to be set on the step
    /// first. The tool and the shield start hidden.
    /// </summary>
    [Resource(Folder + "AirPodsStepDry")]
    private static SceneObject Dry() => DryTemplate.Arrange(new AirPod_StepDry
    {
        Workpiece = Case,
        Tool = BrushTemplates.Dry(radius: 0.2f).Hidden(),
        m_Wuq = Hint(),
        m_CancleBtn = StepWidgets.ClearButton(),
        m_Next = StepWidgets.NextButton(),
        mask = Widgets.Shield().Hidden(),
    });

    /// <summary>
    /// Decorating carries what differs from the usual job, while the tabs come from
    /// DecorationTemplate.
    /// </summary>
    [Resource(Folder + "AirpodStepDecoration")]
    private static SceneObject Decoration() => DecorationTemplate.Arrange(new AirPod_StepDecoration
    {
        Workpiece = Case,
        Job = Decorating,
        Stickers = DecorationTemplate.StickerTab(),
        Items = DecorationTemplate.ItemTab(),
        Markers = DecorationTemplate.MarkerTab(),
        m_stickerControl = DecorationTemplate.Handle(),
        m_HandTip = DecorationTemplate.Hint(),
        m_Cancle = StepWidgets.ClearButton(),
        _nextButtonView = StepWidgets.NextButton(),
    });

    [Resource(Folder + "AirPodsStepPopItPaint")]
    private static SceneObject PopItPaint()
    {
        var (hint, tray, next) = (Hint(), PaletteWidgets.Tray(), StepWidgets.NextButton());
        // The step gets only the tray's inner content, while the screen below takes the tray as a
        // whole.
        var step = new AirPod_StepPopItPaint { Tuning = Toy, Hint = hint, Content = tray.Content.Owner, NextButtonView = next };
        return StepScreen.Build(step, hint, tray, next);
    }

    [Resource(Folder + "AirPodsStepPopItDry")]
    private static SceneObject PopItDry()
    {
        // The tool is built from the same tuning that the step receives, so both work with one set
        // of sponge values.
        var (tool, hint, next) = (PopItTemplates.SpongeTool(Toy), Hint(), StepWidgets.NextButton());
        var step = new AirPod_StepPopItDry { Tuning = Toy, Tool = tool, Hint = hint, NextButtonView = next };
        return StepScreen.Build(step, tool, hint, next);
    }

    [Resource(Folder + "AirPodStepPopItPlay")]
    private static SceneObject PopItPlay()
    {
        // There is no tool to arrange here, so the group is assembled directly, named after its
        // step and hidden at first.
        var (hint, next) = (PopItTemplates.PlayHint(), StepWidgets.NextButton());
        return Widgets.Group(nameof(AirPod_StepPopItPlay), hint, next)
            .With(new AirPod_StepPopItPlay { Tuning = Toy, HandTip = hint, NextButtonView = next }).Hidden();
    }

    /// <summary>
    /// Registered under the path that Toy names; changing the constant moves both together.
    /// </summary>
    [Resource(Sponge)]
    private static SceneObject SmallSponge() => SpongeModel.Build(foam: "#FF9FC2", pad: "#5BC8F5", size: 0.8f);

    [Resource(MLStringDefine.Marker_002)]
    private static SceneObject Marker() => MarkerTemplates.Pen(scale: 0.85f);
}
