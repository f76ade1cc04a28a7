/*
 * Turns one reward bracket of the server into plain maps from reward key to amount.
 */
namespace CaseWorkshop.Tournament;

/// <summary>What a range of ranks wins on a leaderboard.</summary>
public sealed class LeaderBoardRewardData(Leaderboard.IApiRewardDistribution dataServ)
{
    public int StartRank { get; } = dataServ.StartRank;
    public int EndRank { get; } = dataServ.EndRank;
    public Dictionary<string, int> VirtualRewards { get; } = AsMap(dataServ.VirtualRewards);
    public Dictionary<string, int> InGameRewards { get; } = AsMap(dataServ.InGameRewards);

    /// <summary>
    /// An empty key means no reward: key "gold" with 50 gives one entry, key "" gives none.
    /// </summary>
    internal static Dictionary<string, int> AsMap(Leaderboard.IApiReward reward) =>
        reward.Key == "" ? [] : new() { [reward.Key] = reward.Value };
}
