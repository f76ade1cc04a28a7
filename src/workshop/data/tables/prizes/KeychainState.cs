namespace CaseWorkshop.Data;

/// <summary>How a keychain is come by.</summary>
public enum KeychainState
{
    Free = 0,
    OpeningChest = 1,
    ShortTimed = 2,
}
