namespace CaseWorkshop.Crafting;

/// <summary>The loaded meshes of one phone model, from which its case is built.</summary>
/// <param name="MarkPenMesh">The case without its camera windows.</param>
/// <param name="Sprite">The path of its icon.</param>
/// <param name="BlobPath">The acrylic shapes are kept as paths, so that only those of the order's phone are ever built.</param>
/// <param name="BumpTexture">The path of its relief.</param>
public readonly record struct PaintPhoneData(
    Mesh Mesh,
    Mesh MarkPenMesh,
    Mesh ScreenMesh,
    string Sprite,
    string BlobPath,
    string StartPath,
    string MiddlePath,
    string EndPath,
    string BumpTexture)
{
    /// <summary>The acrylic layer before it is rubbed; it then morphs through the three shapes that follow.</summary>
    public Mesh MeshStart => Assets.Load<Mesh>(BlobPath);

    public Mesh StartMeshFilter => Assets.Load<Mesh>(StartPath);

    public Mesh MidleMeshFilter => Assets.Load<Mesh>(MiddlePath);

    public Mesh EndMeshFilter => Assets.Load<Mesh>(EndPath);
}
