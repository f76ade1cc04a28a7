/*
 * Init swaps the empty calendar for at most the first 25 day rows, which SignReward turns into
 * coin rewards.
 */
namespace CaseWorkshop.Data;

/// <summary>The coins of the 25-day sign-in calendar.</summary>
public sealed class DailyBonusGldData : SingletonTool<DailyBonusGldData>
{
    public const int Days = 25;

    public OrderedDictionary<int, SignReward> SignRewards { get; private set; } = [];

    public override void Init() => SignRewards = SignReward.ReadCoinDays(GameGLDDefine.GLD_DailyBonus, Days);
}
