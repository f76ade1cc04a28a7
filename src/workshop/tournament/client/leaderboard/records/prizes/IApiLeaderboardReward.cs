namespace CaseWorkshop.Tournament;

/// <summary>A leaderboard's reward brackets.</summary>
public interface IApiLeaderboardReward
{
    IEnumerable<Leaderboard.IApiRewardDistribution> RewardsDistribution { get; }
}
