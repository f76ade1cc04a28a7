namespace CaseWorkshop.Data;

/// <summary>The player's keys and keychains. Every change is stored at once.</summary>
public sealed class KeychainSaveData : SingletonTool<KeychainSaveData>
{
    private const string SAVEKEY = "KeychainSaveKey";

    /// <summary>The keys that an open chest popup has taken but not yet spent.</summary>
    private const string KeysInPlayKey = "KeychainKeysInPlay";

    public KeychainSaveStruct KeychainSaveStruct { get; private set; } = new();

    public override void Init()
    {
        KeychainSaveStruct = SettingsRecord.Load<KeychainSaveStruct>(SAVEKEY);
        if (SettingsStore.Number(KeysInPlayKey) is > 0 and var unspent)
        {
            Log.Info($"{unspent} keys of a chest popup that was open when the game stopped are given back.");
            GiveBackKeys(unspent);
        }
    }

    /// <summary>
    /// Notes the keys that an open chest popup still holds. The settings are one file, so the note is written with the key
    /// count and with whatever the last opening paid: a game stopped mid-popup gets the unspent keys back on its next start.
    /// </summary>
    public static void NoteKeysInPlay(int keys)
    {
        if (keys > 0)
        {
            SettingsStore.Set(KeysInPlayKey, keys);
        }
        else if (SettingsStore.Has(KeysInPlayKey))
        {
            SettingsStore.Remove(KeysInPlayKey);
        }
    }

    /// <summary>Returns keys that a chest popup held when it ended before the player was done with it.</summary>
    public void GiveBackKeys(int keys)
    {
        KeychainSaveStruct.CurKeyCount = Math.Clamp(KeychainSaveStruct.CurKeyCount + keys, 0, KeychainSaveStruct.MaxKeys);
        Save();
        NoteKeysInPlay(0);
    }

    public void GainKey()
    {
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

    public void GainNewKeychain(string id)
    {
        KeychainSaveStruct.CurKeychainData.Add(id);
        Save();
    }

    private void Save() => SettingsRecord.Save(SAVEKEY, KeychainSaveStruct);
}
