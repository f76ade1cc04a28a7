namespace CaseWorkshop.Data;

/// <summary>One round of chests: its keychain, which opening holds that (DefaultCount), and the coins in the others.</summary>
public sealed record ChestData(string ID, int DefaultCount, int HardCount, int MinCoinCount, int MaxCoinCount)
{
    public string GetIconPath() => $"UI/Keychain/icon_{ID}";
}
