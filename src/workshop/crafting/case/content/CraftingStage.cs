namespace CaseWorkshop.Crafting;

/// <summary>
/// The crafting half of the main scene, as drafts: workbench, case holder, cameras, lights and the effects round the
/// case. The scene lists its <see cref="Roots"/> and hands the parts to whoever needs them.
/// </summary>
public sealed class CraftingStage
{
    /// <summary>The pose that the maker selection gives the desk. It never has another.</summary>
    private static readonly Vector3 DeskPosition = new(0, -1.02f, -4.48f), DeskScale = new(2.2f, 2, 2.21f);

    private static readonly Color Backdrop = "#F3CFA0";

    public CraftingStage()
    {
        var lift = new SceneObject(StageClips.LiftName).Holding(Phone.Holding(PhoneStar, PhoneEffect));
        var stand = OnBench(StageClips.StandName).Holding(lift, Plan, ShadowCamera);
        var workbench = Workbench.Build();
        TableSkin = TableSkinControl.For(workbench);
        var bench = OnBench("Bench").With(new ShowcaseGlow { Lift = lift }).OnLayer(Workbench.Layer).Holding(workbench);

        var unscaled =
            new SceneObject("Unscaled") { LocalPosition = -DeskPosition / DeskScale, LocalScale = Vector3.One / DeskScale };
        Desk = new SceneObject("Desk") { LocalPosition = DeskPosition, LocalScale = DeskScale }.Holding(unscaled.Holding(bench))
            .Hidden();

        PhoneRoot = new SceneObject("PhoneRoot").Holding(MainCamera, ShotCamera, stand);
        PhoneRoot.With(
            new Animator(StageClips.All) { AutoPlay = false },
            new PhoneManager { PhoneRoot = PhoneRoot, PhoneRoot_Phone = Phone });
        stand.With(new PhoneRoot { Phone = Phone }, new PaintResourceManager());
    }

    public SceneObject[] Roots => [PhoneRoot, Desk, TableSkin, SceneLight01, SceneLight02, InjectLight, InjectEndLight, Painting];

    /// <summary>Carries the <see cref="PhoneManager"/> and the animator of the stage clips.</summary>
    public SceneObject PhoneRoot { get; }

    /// <summary>The parent of the case.</summary>
    public SceneObject Phone { get; } = new(StageClips.PhoneName);

    /// <summary>The workbench; hidden at first.</summary>
    public SceneObject Desk { get; }

    /// <summary>Apart from the desk, so that it listens while that is hidden.</summary>
    public SceneObject TableSkin { get; }

    /// <summary>It starts in the counter pose.</summary>
    public Camera MainCamera { get; } = BuildMainCamera();

    public Camera ShotCamera { get; } = BuildShotCamera();

    /// <summary>Lets the tools cast shadows on the case.</summary>
    public SceneObject ShadowCamera { get; } =
        new SceneObject("ShadowCamera").With(new ShadowPlane(ShadowLevel.Work)).Placed(0, 0, CaseMesh.FaceZ + 0.02f);

    /// <summary>Catches whatever is dropped beside the case.</summary>
    public SceneObject Plan { get; } =
        new SceneObject("Plane").With(new HitPlane()).Placed(0, 0, Workbench.MatZ).OnLayer(CaseTemplates.DropLayer);

    public SceneObject SceneLight01 { get; } = new SceneObject("SceneLight01").With(new Light());

    public SceneObject SceneLight02 { get; } = new SceneObject("SceneLight02").Hidden().With(new Light
    {
        Direction = new Vector3(-0.42f, 0.5f, -0.76f).Unit(),
        Lit = new(1.08f, 1.04f, 1),
        Shade = new(0.66f, 0.5f, 0.8f),
    });

    public SceneObject InjectLight { get; } = InjectionTemplate.WorkLight();
    public SceneObject InjectEndLight { get; } = InjectionTemplate.EndLight();

    /// <summary>Lets the finger paint. It needs the order flow in the same scene.</summary>
    public SceneObject Painting { get; } = new PaintInput();

    public SceneObject PhoneStar { get; } = CaseEffects.Sparkle();

    public SceneObject PhoneEffect { get; } = CaseEffects.Glow();

    /// <summary>Builds the meshes and pictures of a first order ahead of time. Safe on any thread.</summary>
    public static void Prepare()
    {
        Workbench.Build();
        PhoneCatalogue.Prepare();

        // The maker choice shows the gradients' cans, and the palette their strips.
        _ = ColorAsset.Gradients;
        string[] tools = [MLStringDefine.SprayCan, "_Dryer/Dryer_001", "_Glue/Glue_001", MLStringDefine.Glitter, AcrylicToolModels.Path];
        foreach (var tool in tools)
        {
            Template.At(tool).Draft();
        }
    }

    private static SceneObject OnBench(string name) =>
        new(name) { LocalPosition = StageClips.BenchPosition, LocalAngles = StageClips.BenchAngles };

    private static Camera BuildMainCamera()
    {
        var camera = new Camera
        {
            FieldOfView = CameraTweenControl.FIELD_OF_VIEW_FROM,
            Near = 0.5f,
            Far = 60,
            Sees = Layers.AllBut(Layers.UI),
            Background = Backdrop,
        };
        var holder = new SceneObject(StageClips.CameraName).Tagged(Camera.MainTag)
            .With(camera, new CameraTweenControl(), new CameraRender());
        (holder.LocalPosition, holder.LocalAngles) = (StageClips.CounterPosition, StageClips.CounterAngles);
        return camera;
    }

    private static Camera BuildShotCamera()
    {
        var camera = new Camera
        {
            Orthographic = true,
            Near = 18,
            Far = 22,
            Sees = Layers.AllBut(Layers.UI) & Layers.AllBut(Workbench.Layer),
            Background = Color.Clear,
            Target = new(1, 1),
        };
        new SceneObject("ShotCamera").With(camera, new PhoneScreenShot()).Hide();
        return camera;
    }
}
