namespace CaseWorkshop.Data;

/// <summary>What a day of a sign-in calendar gives.</summary>
public enum SignRewardType
{
    Coin = 0,
    Item = 1,
}
