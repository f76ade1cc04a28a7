namespace CaseWorkshop.Tournament.Leaderboard;

/// <summary>One player's row on a leaderboard.</summary>
public interface IApiLeaderRecord
{
    string PlayerId { get; }
    long Rank { get; }
    long Score { get; }
    string Username { get; }
    string AvatarUrl { get; }
    string MetaData { get; }
    IApiLeaderboardReward rewardList { get; }
}
