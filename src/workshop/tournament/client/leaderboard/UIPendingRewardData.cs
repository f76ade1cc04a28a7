/*
 * Flattens a leaderboard's list of unclaimed rewards into the values of a single one.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The last of a leaderboard's unclaimed rewards, for display.</summary>
public sealed class UIPendingRewardData
{
    public UIPendingRewardData(IRewardData data)
    {
        LeaderboardId = data.LeaderboardID;
        LeaderboardName = data.LeaderBoardName;
        // Each pass overwrites the one before: with scores 10, 20 and 30 in the list, Score ends
        // as 30. An empty list leaves the numbers at zero, the texts empty and both maps null.
        foreach (var reward in data.FullRewardData)
        {
            Log.Info($"FullRewardData : {reward}");
            (Score, Rank) = ((int)reward.score, (int)reward.Rank);
            (PartitionKey, DisplayScore) = (reward.PartitionKey, reward.DisplayScore);
            (IsClaimed, CreateTime) = (reward.IsClaimed, reward.CreateTime);
            // An empty map says that this reward has no virtual part, whereas null says that there
            // was no reward at all.
            VirtualRewards = LeaderBoardRewardData.AsMap(reward.RewardData.VirtualRewards);
            InGameRewards = LeaderBoardRewardData.AsMap(reward.RewardData.InGameRewards);
            foreach (var (key, value) in VirtualRewards)
            {
                Log.Info($"Virtual Key : {key}");
                Log.Info($"Virtual value : {value}");
            }
        }
    }

    public string LeaderboardId { get; }
    public string LeaderboardName { get; }
    public int Score { get; }
    public string PartitionKey { get; } = "";
    public string DisplayScore { get; } = "";
    public int Rank { get; }
    public bool IsClaimed { get; }
    public string CreateTime { get; } = "";
    public Dictionary<string, int>? VirtualRewards { get; }
    public Dictionary<string, int>? InGameRewards { get; }
}
