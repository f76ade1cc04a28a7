namespace CaseWorkshop.Data;

/// <summary>One step of the timed event: after Time seconds it pays coins, or without any the keychain of its id.</summary>
public sealed record ShortTimed(string ID, int CoinCount, int Time)
{
    public enum RewardType
    {
        Coin = 0,
        KeyChain = 1,
    }

    public RewardType Reward => CoinCount == 0 ? RewardType.KeyChain : RewardType.Coin;

    public string GetIconPath() => $"UI/ShortTimeEvent/{ID}";
}
