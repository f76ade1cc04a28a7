namespace CaseWorkshop.Crafting;

/// <summary>
/// The meshes of one phone model, from which its case is built. They are kept as paths, so that only those of the phones
/// in use are ever built and held.
/// </summary>
/// <param name="MarkPenPath">The case without its camera windows.</param>
/// <param name="Sprite">The path of its icon.</param>
/// <param name="BumpTexture">The path of its relief.</param>
public readonly record struct PaintPhoneData(
    string MeshPath,
    string MarkPenPath,
    string ScreenPath,
    string Sprite,
    string BlobPath,
    string StartPath,
    string MiddlePath,
    string EndPath,
    string BumpTexture)
{
    public Mesh Mesh => Assets.Load<Mesh>(MeshPath);

    public Mesh MarkPenMesh => Assets.Load<Mesh>(MarkPenPath);

    public Mesh ScreenMesh => Assets.Load<Mesh>(ScreenPath);

    /// <summary>The acrylic layer before it is rubbed; it then morphs through the three shapes that follow.</summary>
    public Mesh MeshStart => Assets.Load<Mesh>(BlobPath);

    public Mesh StartMeshFilter => Assets.Load<Mesh>(StartPath);

    public Mesh MidleMeshFilter => Assets.Load<Mesh>(MiddlePath);

    public Mesh EndMeshFilter => Assets.Load<Mesh>(EndPath);

    /// <summary>
    /// Builds in the background what its case brings to the bench: the meshes, the relief and the shadow, which would
    /// otherwise all be made in the frame that shows the case, and with them the acrylic's layers if asked.
    /// </summary>
    public void PrepareCase(bool withAcrylicLayers = false)
    {
        var phone = this;
        Assets.WarmUp(() =>
        {
            var mesh = phone.Mesh;
            _ = (phone.ScreenMesh, Assets.Load<Texture>(phone.BumpTexture));
            DropShadow.Prepare(mesh);
        });
        if (withAcrylicLayers)
        {
            Assets.WarmUp(() => _ = (phone.MeshStart, phone.StartMeshFilter, phone.MidleMeshFilter, phone.EndMeshFilter));
        }
    }
}
