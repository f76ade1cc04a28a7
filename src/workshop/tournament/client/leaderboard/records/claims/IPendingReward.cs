namespace CaseWorkshop.Tournament;

/// <summary>The unclaimed rewards, by leaderboard.</summary>
public interface IPendingReward
{
    IEnumerable<IRewardData> PendingRewardList { get; }
}
