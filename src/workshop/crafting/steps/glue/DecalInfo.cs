namespace CaseWorkshop.Crafting;

/// <summary>A sheet of equal frames: <paramref name="row"/> of them across and <paramref name="column"/> up.</summary>
public readonly record struct DecalInfo(Texture? texture, int row, int column);
