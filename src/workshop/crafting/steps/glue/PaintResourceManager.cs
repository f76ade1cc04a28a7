namespace CaseWorkshop.Crafting;

/// <summary>
/// The sheets and bump textures that splats are drawn with, by name. One that is not shipped is an empty entry.
/// </summary>
public sealed class PaintResourceManager : Component
{
    public const string GlueSplats = "GlueSplats";

    private readonly Dictionary<string, DecalInfo> mDecalArray = [];
    private readonly Dictionary<string, Texture?> mDecalBumpArray = [];

    public static PaintResourceManager Instance { get; private set; } = null!;

    public int mDecalWidth { get; init; } = 1024;

    public int mDecalHeight { get; init; } = 1024;

    public DecalInfo GetDecalTex(string name) => mDecalArray.GetValueOrDefault(name);

    public Texture? GetDecalBumpTex(string name) => mDecalBumpArray.GetValueOrDefault(name);

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    protected override void OnStart() => ReadCsv();

    private void ReadCsv()
    {
        mDecalArray[GlueSplats] = new(Assets.Find<Texture>(GlueSplats), 4, 4);
        mDecalArray["Roller_001"] = new(Assets.Find<Texture>("Decal/Roller_001"), 3, 3);
        foreach (var name in (string[])["flowera01_N", "Detail_C", "Detail_N"])
        {
            mDecalBumpArray[name] = Assets.Find<Texture>($"Decal/{name}");
        }
    }
}
