namespace CaseWorkshop.Tournament;

/// <summary>The reward brackets of a tournament, in the service's order.</summary>
public sealed class RewardList(IApiTournamentReward? data = null)
{
    public List<RewardDistribution> RewardsDistribution { get; } =
        [.. data?.RewardsDistribution.Select(bracket => new RewardDistribution(bracket)) ?? []];
}
