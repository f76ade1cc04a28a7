/*
 * Derives everything about a phone from its place in one list of names. The catalogue entries and
 * the registered builders both come from the same entry method, so the paths that a loader joins
 * from folder and name match the registered ones. Builders look up their design by the entry's old
 * index.
 */
namespace CaseWorkshop.Crafting;

/// <summary>
/// Registers the catalogue, and the meshes and pictures of every phone design. A phone's position, its old index and its
/// test index are all the same: saved cases and the per-phone tables rely on that.
/// </summary>
internal static class PhoneCatalogue
{
    private const string MeshFolder = "PhoneMeshes", AcrylicFolder = "PhoneAcrylic";
    private const int ChargingPorts = 3;

    /// <summary>
    /// The order is the numbering, so a name put in the middle would shift the files, design and
    /// charging port of those after it. The design list needs an entry for each name.
    /// </summary>
    private static readonly string[] Names =
        ["Pebble", "Bunny", "brevlin", "Unicorn", "Kitty", "Bear", "Retro", "Froggy", "Prism"];

    private static int Count => Names.Length;

    /// <summary>
    /// File numbers start at one and have two digits: index 0 gives phone01.
    /// </summary>
    public static string BumpPath(int index) => $"PhoneBumps/phone{index + 1:D2}";

    public static bool Has(int index) => index >= 0 && index < Count;

    /// <summary>Builds what every load of the catalogue needs, and the relief of the first phone.</summary>
    public static void Prepare()
    {
        // Covers the case, closed case and screen meshes; the acrylic shapes lie in another folder
        // and are left out.
        Assets.PathsIn<Mesh>(MeshFolder).ForEach(path => Assets.Load<Mesh>(path));
        Assets.Load<Texture>(BumpPath(0));
    }

    /// <summary>
    /// Both paths give the same entries, so the stencil setting does not change which phones there
    /// are.
    /// </summary>
    [Resource(LocalPhoneData.Catalogue), Resource(LocalPhoneData.StencilCatalogue)]
    private static PhoneAssetConfig Catalogue() => new(MeshFolder, AcrylicFolder, [.. Enumerable.Range(0, Count).Select(Entry)]);

    /// <summary>
    /// Index 3, for example, gives Unicorn the mesh phone_4_1, the relief phone04 and charging port
    /// 3 % 3 + 1 = 1. The ports repeat as 1, 2, 3.
    /// </summary>
    private static PhoneConfig Entry(int index) => new()
    {
        PhoneMesh = $"phone_{index + 1}_1",
        PhoneMeshPush = $"phone_{index + 1}_push",
        PhoneScreen = $"phone_{index + 1}_screen",
        PhoneIconPath = $"PhoneUI/{Names[index]}",
        ActylicStartMesh = $"phone_{index + 1}_blob",
        AcrylicMeshfillterStart = $"phone_{index + 1}_start",
        AcrylicMeshfillterMiddle = $"phone_{index + 1}_middle",
        AcrylicMeshfillterEnd = $"phone_{index + 1}_end",
        BumpPath = BumpPath(index),
        ABTestIndex = index,
        OldIndex = index,
        ChargingIndex = index % ChargingPorts + 1,
    };

    /// <summary>
    /// The unrubbed acrylic and the first morph shape are both built from Start, so they have the
    /// same form.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Content() => Enumerable.Range(0, Count).Select(Entry).SelectMany(phone => new[]
    {
        MeshOf(phone.PhoneMesh, () => CaseMesh.Build(DesignOf(phone))),
        MeshOf(phone.PhoneMeshPush, () => CaseMesh.Build(DesignOf(phone), closed: true)),
        MeshOf(phone.PhoneScreen, () => HandsetMesh.Build(DesignOf(phone))),
        Resource.Of($"{AcrylicFolder}/{phone.ActylicStartMesh}", () => AcrylicShapes.Of(phone.OldIndex).Start),
        Resource.Of($"{AcrylicFolder}/{phone.AcrylicMeshfillterStart}", () => AcrylicShapes.Of(phone.OldIndex).Start),
        Resource.Of($"{AcrylicFolder}/{phone.AcrylicMeshfillterMiddle}", () => AcrylicShapes.Of(phone.OldIndex).Middle),
        Resource.Of($"{AcrylicFolder}/{phone.AcrylicMeshfillterEnd}", () => AcrylicShapes.Of(phone.OldIndex).End),
        Resource.Of(phone.BumpPath, () => CaseRelief.Build(DesignOf(phone))),
        Resource.Of(phone.PhoneIconPath, () => PhoneIcon.Draw(DesignOf(phone))),
        Resource.Of(PhoneIcon.BlankPath(phone.PhoneIconPath), () => PhoneIcon.DrawBlank(DesignOf(phone))),
    });

    [Resource("PhoneUI/frames/selected")]
    private static Sprite SelectedFrame() => Sprite.FromSvg(108, 146, $"""
        <rect x="3" y="3" width="102" height="140" rx="22" fill="#FFE9A8" stroke="{Theme.Coin.Face}" stroke-width="6"/>
        """);

    private static PhoneDesign DesignOf(PhoneConfig phone) => PhoneDesigns.All[phone.OldIndex];

    /// <summary>
    /// The mesh is named inside the builder, without its folder, so it carries the name its
    /// catalogue entry uses.
    /// </summary>
    private static Resource MeshOf(string name, Func<Mesh> build) => Resource.Of($"{MeshFolder}/{name}", () =>
    {
        var mesh = build();
        mesh.Name = name;
        return mesh;
    });
}
