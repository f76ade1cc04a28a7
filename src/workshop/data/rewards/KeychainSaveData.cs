/*
 * Holds one record in memory, which Init loads from the settings; each change edits that record
 * and then stores the whole of it again through Save.
 */
namespace CaseWorkshop.Data;

/// <summary>The player's keys and keychains. Every change is stored at once, and written by the end of its frame.</summary>
public sealed class KeychainSaveData : SingletonTool<KeychainSaveData>
{
    private const string SAVEKEY = "KeychainSaveKey";

    public KeychainSaveStruct KeychainSaveStruct { get; private set; } = new();

    public override void Init()
    {
        KeychainSaveStruct = SettingsRecord.Load<KeychainSaveStruct>(SAVEKEY);
        var stored = KeychainSaveStruct.CurKeyCount;
        // The count read from the settings is held to the same 0 to 3 that GainKey keeps to.
        KeychainSaveStruct.CurKeyCount = StoredRange.Within($"{SAVEKEY} keys", stored, 0, KeychainSaveStruct.MaxKeys);
    }

    public void GainKey()
    {
        // With 3 keys held, 3 + 1 is clamped back to 3, which equals the count, so nothing is
        // stored.
        var keys = Math.Clamp(KeychainSaveStruct.CurKeyCount + 1, 0, KeychainSaveStruct.MaxKeys);
        if (keys != KeychainSaveStruct.CurKeyCount)
        {
            KeychainSaveStruct.CurKeyCount = keys;
            Save();
        }
    }

    public void RemoveAllKey()
    {
        KeychainSaveStruct.CurKeyCount = 0;
        Save();
    }

    /// <summary>
    /// An id that is already in the list is added again.
    /// </summary>
    public void GainNewKeychain(string id)
    {
        KeychainSaveStruct.CurKeychainData.Add(id);
        Save();
    }

    private void Save()
    {
        SettingsRecord.Save(SAVEKEY, KeychainSaveStruct);
        SettingsStore.SaveByFrameEnd();
    }
}
