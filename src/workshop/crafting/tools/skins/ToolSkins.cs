namespace CaseWorkshop.Crafting;

/// <summary>
/// Makes a template of every glue gun and dryer skin, and an icon that is a portrait of its model, drawn when it is shown
/// and at the size that it is shown.
/// </summary>
public static class ToolSkins
{
    private const int IconSize = 400;

    /// <summary>Builds the meshes before the skin shop needs them. Safe on any thread.</summary>
    public static void Prepare()
    {
        Array.ForEach(GlueGunSkins.All, skin => GlueGunModel.WholeMesh(skin));
        Array.ForEach(DryerSkins.All, skin => DryerModel.MeshOf(skin));
    }

    [ResourceSet]
    private static IEnumerable<Resource> GlueGuns() =>
        Family(SkinType.Glue, GlueGunSkins.All, GlueGunModel.Build, skin => GlueGunModel.WholeMesh(skin).Turned(10, 14, -20));

    [ResourceSet]
    private static IEnumerable<Resource> Dryers() =>
        Family(SkinType.Dryer, DryerSkins.All, DryerModel.Build, skin => DryerModel.MeshOf(skin).Turned(8, -16, 4));

    private static IEnumerable<Resource> Family(
        SkinType type, ToolSkin[] skins, Func<ToolSkin, SceneObject> build, Func<ToolSkin, Mesh> pose) =>
        skins.SelectMany((skin, i) => new[]
        {
            Resource.Of($"_{type}/{type}_{i + 1:D3}", () => build(skin)),
            Resource.Of($"UI/SKin/{type}_{i + 1:D3}", () => Sprite.Drawn(new(IconSize), (side, _) => Portrait.Of(pose(skin), side, Theme.Ink))),
        });
}
