namespace CaseWorkshop.Tournament;

/// <summary>What a leaderboard reward gives.</summary>
public interface IReward
{
    Leaderboard.IApiReward VirtualRewards { get; }
    Leaderboard.IApiReward InGameRewards { get; }
}
