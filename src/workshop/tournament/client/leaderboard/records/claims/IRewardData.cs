namespace CaseWorkshop.Tournament;

/// <summary>The rewards earned on one leaderboard.</summary>
public interface IRewardData
{
    string LeaderboardID { get; }
    string LeaderBoardName { get; }
    IEnumerable<IFullReward> FullRewardData { get; }
}
