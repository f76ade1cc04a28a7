namespace CaseWorkshop.Data;

/// <summary>The skins that the player owns for each tool, and the one in use. Skins are numbered from 1.</summary>
public sealed class SkinSaveData : SingletonTool<SkinSaveData>
{
    private const string SKINSAVEKEY = "SkinSaveKey";
    private const int FirstSkin = 1;

    private Dictionary<string, List<int>?> m_skinSaveDic = [];

    public override void Init()
    {
        m_skinSaveDic = SettingsRecord.Load<Dictionary<string, List<int>?>>(SKINSAVEKEY);
        foreach (var type in Enum.GetNames<SkinType>().Where(type => m_skinSaveDic.GetValueOrDefault(type) is null))
        {
            m_skinSaveDic[type] = [FirstSkin];
            Save();
        }
    }

    /// <summary>The skins owned, in the order they were gained.</summary>
    public IReadOnlyList<int> GetUnlockSkin(SkinType type) => Owned(type);

    public void GainNewSkin(SkinType type, int index)
    {
        if (!Owned(type).Contains(index))
        {
            Owned(type).Add(index);
            Save();

            // A skin may have been paid for, by coins or by a video: it is on disk with the frame that gave it.
            SettingsStore.SaveByFrameEnd();
        }
    }

    public int GetSkinSelection(SkinType type) =>
        GameSettingPrefs.Counter($"{type}_key", FirstSkin, least: FirstSkin, most: SkinGLDData.GetInstance().GetSkinItemData(type).Count);

    public void SetSkinSelection(SkinType type, int index) => SettingsStore.Set($"{type}_key", index);

    private List<int> Owned(SkinType type) => m_skinSaveDic[type.ToString()]!;

    private void Save() => SettingsRecord.Save(SKINSAVEKEY, m_skinSaveDic);
}
