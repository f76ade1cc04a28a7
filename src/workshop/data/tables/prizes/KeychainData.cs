namespace CaseWorkshop.Data;

/// <summary>One keychain. Its id also names its icons and its model.</summary>
public sealed record KeychainData(string ID, KeychainState State)
{
    /// <summary>The player may hang it on a case; kept up to date by whoever hands out keychains.</summary>
    public bool CanUse { get; set; }

    public string GetIconPath() => $"UI/Keychain/icon_{ID}";

    public string GetSelectIconPath() => $"UI/Keychain/icon_{ID}_select";
}
