using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Leaderboard;

/// <inheritdoc cref="IApiRewardDistribution"/>
public sealed class ApiRewardDistribution : IApiRewardDistribution
{
    [JsonPropertyName("start")] public int StartRank { get; init; }
    [JsonPropertyName("end")] public int EndRank { get; init; }
    [JsonPropertyName("virtual")] public ApiReward _virtualRewards { get; init; } = new();
    [JsonPropertyName("ingame")] public ApiReward _inGameRewards { get; init; } = new();

    [JsonIgnore] public IApiReward VirtualRewards => _virtualRewards;
    [JsonIgnore] public IApiReward InGameRewards => _inGameRewards;
}
