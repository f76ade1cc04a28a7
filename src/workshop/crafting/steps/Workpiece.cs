namespace CaseWorkshop.Crafting;

/// <summary>
/// The thing that is glued, sprayed and dried, as those steps see it: the model in <see cref="PhoneManager.Phone_Glue"/>,
/// the layers that it has during each step, and the numbers that depend on what kind of thing it is.
/// </summary>
public sealed record Workpiece
{
    public const int FullSize = 512, QuickSize = 256;

    private const int UndoStates = 200;

    public static Workpiece PhoneCase { get; } = new();

    public string PaintMaterial { get; init; } = CaseTemplates.PaintMaterial;

    /// <summary>The size of the glue gun, which hangs under the model and shares its scale.</summary>
    public float GlueGunScale { get; init; } = 1;

    /// <summary>Where the glue gun waits, in the model's space.</summary>
    public Vector3 GlueGunPosition { get; init; } = new(-0.06f, -0.3f, 0.1789f);

    /// <summary>The size of a dryer whose skin is won during the step.</summary>
    public float WonDryerScale { get; init; } = 1;

    /// <summary>How far above the place of a phone case it lies, and so the tools that wait beside it.</summary>
    public float Height { get; init; }

    /// <summary>How far wet paint runs as it dries, as a share of the texture's width and height.</summary>
    public Vector2 PaintRun { get; init; } = new Vector2(0.1f) / CaseMesh.TextureSpan;

    public StencilKit Stencils { get; init; } = new();

    public Func<SceneObject?> FindModel { get; init; } = () => PhoneManager.Instance.Phone_Glue;

    public SceneObject Model => FindModel() ?? throw new InvalidOperationException("There is no case to work on.");

    public Material Material => Model.Get<MeshView>().OwnMaterial();

    public PaintSurface Surface => Model.Get<PaintSurface>();

    /// <summary>Answers the layer whose red marks the model and whose alpha is the glue.</summary>
    public PaintLayer PrepareToGlue() => Surface.AddLayer(CaseTemplates.GlueTexture, FullSize);

    /// <summary>Dresses the model in the paint material, with a layer for the colour and one for the bumps.</summary>
    public void PrepareToPaint(int size)
    {
        Wear(Assets.Load<Material>(PaintMaterial));
        if (GameSettingPrefs.StencilPaint)
        {
            Material.Set(MLStringDefine._paint, Assets.Load<Texture>("LiveOps_2/Arts/Grey2")).Set("_Grain", 0);
        }

        Surface.RemoveLayers();
        Surface.AddLayer(MLStringDefine._paint, size).StateLimit = UndoStates;
        var bumps = Surface.AddLayer(MLStringDefine._bumpMask, size, group: BrushTemplates.BumpGroup, tint: Color.Clear);
        bumps.StateLimit = UndoStates;
    }

    /// <summary>
    /// Fixes the paint and gives it a dried look, blurring it in the background as that takes longer than a frame. Hands
    /// over the mask between the two, or null when nothing was painted on. The paint may not change meanwhile.
    /// </summary>
    public IEnumerable<Wait> PrepareToDry(Action<PaintLayer?> ready)
    {
        if (Surface.FindLayer(MLStringDefine._paint) is not { } paint)
        {
            ready(null);
            yield break;
        }

        var blurred = BackgroundWork.Compute(() => ImagePasses.Blur(paint.Texture, PaintRun));
        yield return Wait.For(blurred);
        Material.Set(MLStringDefine._yunran, blurred.Result);
        Material.Set(MLStringDefine._hunhe, Assets.Load<Texture>(MLStringDefine.Hunhe));
        Surface.RemoveLayers();
        ready(Surface.AddLayer(MLStringDefine._hunhe));
    }

    /// <summary>The relief and the undercoat carry over from the material before.</summary>
    private void Wear(Material next)
    {
        var last = Material;
        Model.Get<MeshView>().Material = next;
        Material.Set(Bump.TextureName, last.TextureOf(Bump.TextureName));
        Material.Set("_touming", last.NumberOf("_touming")).Set("_dise", last.ColorOf("_dise"));
    }
}
