using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiLeaderboardReward"/>
public sealed class ApiLeaderboardReward : IApiLeaderboardReward
{
    [JsonPropertyName("distribution")] public List<Leaderboard.ApiRewardDistribution> _rewardsDistribution { get; init; } = [];

    [JsonIgnore] public IEnumerable<Leaderboard.IApiRewardDistribution> RewardsDistribution => _rewardsDistribution;
}
