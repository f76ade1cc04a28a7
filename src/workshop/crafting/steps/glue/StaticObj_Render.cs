namespace CaseWorkshop.Crafting;

/// <summary>
/// Collects the splats that hit its object in a texture laid out by the second texture coordinates, and shows them.
/// </summary>
public sealed class StaticObj_Render : Component
{
    public const string DecalShader = "Fennick/Mobile/StaticObjDecal";

    /// <summary>A splat of this size spans the whole texture.</summary>
    private const float FullSize = 10;

    private Texture? mDecalTex;

    /// <summary>Each splat is one frame of its sheet, picked by chance, instead of the whole sheet.</summary>
    public bool mUV { get; init; }

    private static PaintResourceManager Resources => PaintResourceManager.Instance;

    public Texture GetDecalTex() => mDecalTex ??= CreateDecalTex();

    public void Render(CameraRender.HitObj splat)
    {
        if (Resources.GetDecalTex(splat.decalname) is { texture: { } sheet } decal)
        {
            var area = Rect.Around(splat.texcoord, new Vector2(splat.decalwidth, splat.decalheight) / FullSize);
            ImagePasses.DrawQuad(GetDecalTex(), sheet, area, mUV ? PickFrame(decal) : null, splat.color, splat.decalrot);
        }
    }

    /// <summary>Once the glue is done, nothing draws into the picture of its splats any more: it is only shown.</summary>
    protected override void OnDestroy() => mDecalTex?.IsOnlyDrawn = true;

    private static Rect PickFrame(DecalInfo decal)
    {
        var (width, height) = (1f / decal.row, 1f / decal.column);
        return new(Dice.Range(0, decal.row - 1) * width, Dice.Range(0, decal.column - 1) * height, width, height);
    }

    private Texture CreateDecalTex()
    {
        var texture = new Texture(Resources.mDecalWidth, Resources.mDecalHeight);
        var view = Owner.Get<MeshView>();
        for (var i = 0; i < view.Materials.Length; i++)
        {
            view.OwnMaterial(i).Shader = DecalShader;
            view.OwnMaterial(i).Set("_DecalTex", texture).Set("_DecalBump", Resources.GetDecalBumpTex("Detail_N"));
        }

        return texture;
    }
}
