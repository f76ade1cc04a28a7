namespace CaseWorkshop.Tournament;

/// <summary>The terms of one leaderboard.</summary>
public interface ILeaderboardElement
{
    string LeaderboardID { get; }
    string Name { get; }
    string Description { get; }
    bool isActive { get; }
    string ResetTime { get; }
    bool TestOnly { get; }
    int MaximumUser { get; }
    int SortingOrder { get; }
    int Operator { get; }
    IApiLeaderboardReward RewardList { get; }
}
