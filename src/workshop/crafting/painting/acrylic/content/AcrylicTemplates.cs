namespace CaseWorkshop.Crafting;

/// <summary>The screen of the acrylic step, its palette icon, and the case with its blob and layer.</summary>
public static class AcrylicTemplates
{
    public const string CoatMaterial = "Materials/Acrylic", BottleMaterial = "WW5/Mats/propylene_001_01";

    /// <summary>The clip in which the freshly poured blob settles.</summary>
    public const string SettleClip = "Change";

    private const float SettleSeconds = 0.45f;

    /// <summary>The height just over the case's face onto which the shadow's vertex stage presses a mesh.</summary>
    private const float ShadowZ = 0.061f;

    /// <summary>How far the shadow falls across the face for each unit of height that a vertex has above it.</summary>
    private static readonly Vector2 Fall = new(0.55f, 0.75f);

    /// <summary>Draws a mesh again, flattened onto the case's face.</summary>
    public static Material Shadow { get; } = new("AcrylicShadow") { Blending = Blending.Alpha, MovesWithin = Flattened };

    /// <summary>Scales a blob about the point that it was poured on.</summary>
    internal static void Swell(SceneObject blob, Vector3 scale) =>
        (blob.LocalScale, blob.LocalPosition) = (scale, AcrylicShapes.PourPoint * (Vector3.One - scale));

    [Resource("Step/StepAcrylic")]
    private static SceneObject Step()
    {
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var tray = PaletteWidgets.Tray();
        var prompt = Widgets.Heading("txt_choose_acrylic", size: 42).Sized(640, 64)
            .At(Anchor.Bottom, y: AutoAdapt.BannerHeight + StepWidgets.TrayHeight + 48).With(new PopIn());
        var pointer = Widgets.HandHint().Named("m_HandTip").At(0, 0).Hidden();
        var next = StepWidgets.NextButton();
        var step = new StepAcrylic
        {
            WuQ = hint,
            ScrollView = tray,
            ChooseAnAcrylic = prompt,
            m_HandTip = pointer,
            _nextButtonView = next,
        };

        return StepScreen.Build(step, hint, tray, prompt, pointer, next);
    }

    [Resource(MLStringDefine.AcrylicIcon)]
    private static SceneObject Icon() => PaletteIcons.Icon(
        Widgets.Picture("UI/Palette/acrylic_body").Named("color"),
        Widgets.Picture("UI/Goods/acrylic_details").Named("shape"), "Mask");

    [Resource(MLStringDefine.Phone_AcrylicModle)]
    private static SceneObject Case() => CaseTemplates.Case(CaseTemplates.PaintMaterial).With(MakersInReach.Mark(Maker.Acrylic));

    [Resource(MLStringDefine.Phone_Acrylic)]
    private static SceneObject Layer() =>
        new SceneObject().With(
            MakersInReach.Mark(Maker.Acrylic), new MeshView(null, Coat(), Shadow), new HitMesh(), new ShapesMorpher(), new PenWake());

    [Resource(MLStringDefine.Phone_001_propylene_start_001)]
    private static SceneObject StartingBlob() => new SceneObject().With(
        MakersInReach.Mark(Maker.Acrylic),
        new MeshView(null, Coat(), Shadow),
        new Animator(new Clip(SettleClip, SettleSeconds).Move("", Wobble)));

    [Resource(CoatMaterial)]
    private static Material Coat() => new("Acrylic");

    [Resource(BottleMaterial)]
    private static Material Bottle() => new("Toy");

    /// <summary>Where the shadow's vertex stage takes a mesh of this box: flat on the face, pushed down and to the left.</summary>
    private static Bounds Flattened(Bounds box)
    {
        var height = MathF.Max(box.Max.Z - ShadowZ, 0);
        var min = new Vector2(box.Min.X, box.Min.Y) - Fall * height;
        return new(new(min, ShadowZ), new(box.Max.X, box.Max.Y, ShadowZ));
    }

    private static void Wobble(SceneObject blob, float time)
    {
        var squash = float.SinPi(3 * time / SettleSeconds) * (1 - time / SettleSeconds);
        Swell(blob, Vector3.One + new Vector3(0.12f, 0.1f, -0.25f) * squash);
    }
}
