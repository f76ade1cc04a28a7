/*
 * Reads the brackets from the "distribution" list; Wire refuses a list with a null in it, so
 * readers can skip that test.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiTournamentReward"/>
public sealed class ApiTournamentReward : IApiTournamentReward
{
    [JsonPropertyName("distribution")] public List<Tourney.ApiRewardDistribution> _rewardsDistribution { get; init; } = [];

    [JsonIgnore] public IEnumerable<Tourney.IApiRewardDistribution> RewardsDistribution => _rewardsDistribution;
}
