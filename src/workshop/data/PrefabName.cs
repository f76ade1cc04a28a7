namespace CaseWorkshop.Data;

/// <summary>Remembers which template under "3DPrefab/" a placed 3D item was made from.</summary>
public sealed class PrefabName : Component
{
    public string DecorationName { get; set; } = "";
}
