namespace CaseWorkshop.Data;

/// <summary>One round of the three-day sign-in calendar: two days of coins and the next prize.</summary>
public sealed class ThreeDayRewardData : SingletonTool<ThreeDayRewardData>
{
    public const int Days = 3;

    public OrderedDictionary<int, SignReward> ThreeReward { get; private set; } = [];

    public override void Init() => ThreeReward = SignReward.ReadRound(GameGLDDefine.GLD_ThreeRewardData, Days);
}
