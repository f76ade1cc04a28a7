/*
 * Copies a leaderboard's terms out of the server's element when it is built, so that readers need
 * not go back to the reply.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The terms of one leaderboard.</summary>
public sealed class LeaderBoardMasterData(ILeaderboardElement MasterData)
{
    public string LeaderboardID { get; } = MasterData.LeaderboardID;
    public string Name { get; } = MasterData.Name;
    public string Description { get; } = MasterData.Description;
    public bool isActive { get; } = MasterData.isActive;
    public string ResetTime { get; } = MasterData.ResetTime;
    public bool TestOnly { get; } = MasterData.TestOnly;
    public int MaximumUser { get; } = MasterData.MaximumUser;
    public int SortingOrder { get; } = MasterData.SortingOrder;
    public int Operator { get; } = MasterData.Operator;

    /// <summary>
    /// The brackets are converted at once and keep the order in which the server lists them.
    /// </summary>
    public List<LeaderBoardRewardData> LBRewardList { get; } =
        [.. MasterData.RewardList.RewardsDistribution.Select(bracket => new LeaderBoardRewardData(bracket))];
}
