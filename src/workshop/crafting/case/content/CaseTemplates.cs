namespace CaseWorkshop.Crafting;

/// <summary>The blank cases, and the materials that they wear while they are glued and painted.</summary>
public static class CaseTemplates
{
    /// <summary>Cases and the catch plane lie on this layer, for the rays that drop things onto them.</summary>
    public const int DropLayer = 9;

    public const string GlueMaterial = "Materials/Glue", PaintMaterial = "Materials/Paint";

    /// <summary>The texture of the glue material: red marks the case, and alpha is the glue.</summary>
    public const string GlueTexture = "_glue";

    /// <summary>
    /// A paintable case with its phone. <see cref="PhoneManager"/> gives it the meshes of the order. It wears its glitter
    /// coat from the start, bare until the first flake lands, so that the scene's load gets the coat's drawing ready too.
    /// </summary>
    public static SceneObject Case(string materialPath) => new SceneObject()
        .With(
            new MeshView(null, Assets.Load<Material>(materialPath)), new HitMesh(), new PaintSurface(), new DropShadow(), new GlitterCoat())
        .Holding(new SceneObject(MLStringDefine.Phone_Screen).With(new MeshView(null, Model.Toy)))
        .OnLayer(DropLayer);

    [Resource(MLStringDefine.PhoneGlue)]
    private static SceneObject Bare() => Case(GlueMaterial).With(new StaticObj_Render { mUV = true });

    /// <summary>The very first order skips the glue, so its case comes primed.</summary>
    [Resource(MLStringDefine.PhoneGlueFirst)]
    private static SceneObject Primed() => Case(PaintMaterial);

    [Resource(GlueMaterial)]
    private static Material Glue() => new Material(StaticObj_Render.DecalShader)
        .Set(GlueTexture, new Texture(1, 1, new(1, 0, 0, 0)))
        .Set("_DecalTex", Texture.Clear)
        .Set("_DecalBump", Assets.Load<Texture>("Decal/Detail_N"));

    [Resource(PaintMaterial)]
    private static Material Paint() => new Material("CasePaint").Set(MLStringDefine._paint, Texture.Clear);

    /// <summary>A dry mask before any drying: alpha marks the case, and green is the dried part.</summary>
    [Resource(MLStringDefine.Hunhe)]
    private static Texture AllWet() => new(128, 128, Color.Black);

    [Resource("UI/realwhite")]
    private static Texture AllDry() => new(4, 4, Color.White);

    [Resource("LiveOps_2/Arts/Grey2")]
    private static Texture StencilUndercoat() => new(4, 4, "#F2EFFA");
}
