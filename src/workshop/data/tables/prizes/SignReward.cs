namespace CaseWorkshop.Data;

/// <summary>One day of a sign-in calendar: so many coins, or the good of that id.</summary>
public sealed record SignReward
{
    /// <summary>How often the calendars with a prize come round.</summary>
    public const int Rounds = 10;

    public SignRewardType SignRewardType { get; init; }
    public string? IconName { get; init; }
    public int RewardNum { get; init; }
    public string? Id { get; init; }
    public GoodsType GoodsType { get; init; }

    /// <summary>Reads the coin days of a calendar table, whose rows are a day and "icon;coins".</summary>
    public static OrderedDictionary<int, SignReward> ReadCoinDays(string table, int days) =>
        new(GameGLDBase.Load(table).Section("Day").Take(days).Select(row => KeyValuePair.Create(row.Int(0), ReadCoins(row))));

    /// <summary>Reads a calendar whose last day gives the next sign-in prize, for as long as there is one.</summary>
    public static OrderedDictionary<int, SignReward> ReadRound(string table, int days)
    {
        var round = ReadCoinDays(table, days - 1);
        var prizes = GameGoodsGLD.GetInstance().goodGldData.DailyBonusReward.Values.Take(Rounds);
        if (prizes.ElementAtOrDefault(GameSettingPrefs.DailyBonusTimes) is { } prize)
        {
            round[days] = new() { SignRewardType = SignRewardType.Item, Id = prize.Id, GoodsType = prize.GoodsType };
        }

        return round;
    }

    private static SignReward ReadCoins(TableRow row) =>
        row.Halves(1) is var (icon, coins) ? new() { IconName = icon, RewardNum = TableRow.ToInt(coins) } : new();
}
