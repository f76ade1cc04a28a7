namespace CaseWorkshop.Crafting;

/// <summary>The phone catalogue as it is shipped: where the meshes lie, and one entry for each model.</summary>
public sealed record PhoneAssetConfig(string MeshsPath, string AcrylicPath, List<PhoneConfig> PhoneConfigs);
