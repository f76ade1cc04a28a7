namespace CaseWorkshop.Tournament.Tourney;

/// <summary>One player's row in a tournament or a duel.</summary>
public interface IApiLeaderRecord
{
    int AttemptCount { get; }
    string PlayerId { get; }
    int Rank { get; }
    int Score { get; }
    string DisplayScore { get; }
    string Username { get; }
    string AvatarUrl { get; }
    IApiRewardObject rewardList { get; }
}
