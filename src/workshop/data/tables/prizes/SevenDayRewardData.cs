namespace CaseWorkshop.Data;

/// <summary>One round of the seven-day sign-in calendar: six days of coins and the next prize.</summary>
public sealed class SevenDayRewardData : SingletonTool<SevenDayRewardData>
{
    public const int Days = 7;

    public OrderedDictionary<int, SignReward> SevenReward { get; private set; } = [];

    public override void Init() => SevenReward = SignReward.ReadRound(GameGLDDefine.GLD_SevenRewardData, Days);
}
