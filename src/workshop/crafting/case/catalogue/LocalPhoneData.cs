/*
 * Turns the shipped catalogue into two lists that run in parallel: the shared entries and this
 * object's mesh paths, so one index means the same phone in both. Only paths are joined here; a
 * mesh is loaded when a property of the path record is read.
 */
namespace CaseWorkshop.Crafting;

/// <summary>One load of the phone catalogue, in play order. Make a new one and call <see cref="InitAllPhone"/>.</summary>
public sealed class LocalPhoneData
{
    public const string Catalogue = "PhoneAssetConfig/PhoneAssetConfig", StencilCatalogue = Catalogue + "_StencilNew";

    /// <summary>The entries in the play order of the latest load.</summary>
    public static List<PhoneConfig> PhoneList { get; private set; } = [];

    public List<PaintPhoneData> PaintPhoneDatas { get; } = [];

    /// <summary>
    /// Call it once per object: the shared list is replaced, but the paths are appended, so a
    /// second call would leave this list longer than the other.
    /// </summary>
    public void InitAllPhone()
    {
        var catalogue = Assets.Load<PhoneAssetConfig>(GameSettingPrefs.Stencil_improvement ? StencilCatalogue : Catalogue);
        var playerChooses = PhoneManager.changePhone;
        // The sort is stable, so entries with equal indices keep their catalogue order.
        PhoneList = [.. catalogue.PhoneConfigs.OrderBy(phone => playerChooses ? phone.ABTestIndex : phone.OldIndex)];
        PaintPhoneDatas.AddRange(PhoneList.Select(phone => Load(catalogue, phone)));
    }

    private static PaintPhoneData Load(PhoneAssetConfig catalogue, PhoneConfig phone)
    {
        return new(
            Model(phone.PhoneMesh),
            Model(phone.PhoneMeshPush),
            Model(phone.PhoneScreen),
            phone.PhoneIconPath,
            Acrylic(phone.ActylicStartMesh),
            Acrylic(phone.AcrylicMeshfillterStart),
            Acrylic(phone.AcrylicMeshfillterMiddle),
            Acrylic(phone.AcrylicMeshfillterEnd),
            phone.BumpPath);

        string Model(string name) => $"{catalogue.MeshsPath}/{name}";

        string Acrylic(string name) => $"{catalogue.AcrylicPath}/{name}";
    }
}
