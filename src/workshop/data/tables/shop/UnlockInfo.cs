namespace CaseWorkshop.Data;

/// <summary>What the step up from one shop level costs, and the first day on which it can be bought.</summary>
public sealed record UnlockInfo(int WallCoinCount, int FloorCoinCount, int InteriorCoinCount, int UnlockDay)
{
    public int PriceOf(UpgradeType line) => line switch
    {
        UpgradeType.Wall => WallCoinCount,
        UpgradeType.Floor => FloorCoinCount,
        _ => InteriorCoinCount,
    };
}
