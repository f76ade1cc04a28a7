namespace CaseWorkshop.Crafting;

/// <summary>The loaded meshes of one phone model, from which its case is built.</summary>
/// <param name="MarkPenMesh">The case without its camera windows.</param>
/// <param name="Sprite">The path of its icon.</param>
/// <param name="MeshStart">The acrylic layer before it is rubbed; it then morphs through the three shapes that follow.</param>
/// <param name="BumpTexture">The path of its relief.</param>
public readonly record struct PaintPhoneData(
    Mesh Mesh,
    Mesh MarkPenMesh,
    Mesh ScreenMesh,
    string Sprite,
    Mesh? MeshStart,
    Mesh? StartMeshFilter,
    Mesh? MidleMeshFilter,
    Mesh? EndMeshFilter,
    string BumpTexture);
