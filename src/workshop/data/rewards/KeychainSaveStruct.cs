namespace CaseWorkshop.Data;

/// <summary>The stored form of the keys held and the keychains won.</summary>
public sealed class KeychainSaveStruct
{
    /// <summary>The keys that open the chests, and the most that a player can hold.</summary>
    public const int MaxKeys = 3;

    public int CurKeyCount;
    public List<string> CurKeychainData = [];

    public bool CanOpenChest => CurKeyCount >= MaxKeys;
}
