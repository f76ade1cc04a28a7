namespace CaseWorkshop.Tournament;

/// <summary>A tournament's reward brackets.</summary>
public interface IApiTournamentReward
{
    IEnumerable<Tourney.IApiRewardDistribution> RewardsDistribution { get; }
}
