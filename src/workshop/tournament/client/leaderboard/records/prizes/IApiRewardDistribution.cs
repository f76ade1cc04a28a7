namespace CaseWorkshop.Tournament.Leaderboard;

/// <summary>What a range of ranks wins.</summary>
public interface IApiRewardDistribution
{
    int StartRank { get; }
    int EndRank { get; }
    IApiReward VirtualRewards { get; }
    IApiReward InGameRewards { get; }
}
