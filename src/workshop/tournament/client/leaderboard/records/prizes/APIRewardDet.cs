using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IReward"/>
public sealed class APIRewardDet : IReward
{
    [JsonPropertyName("virtual")] public Leaderboard.ApiReward _virtualRewards { get; init; } = new();
    [JsonPropertyName("ingame")] public Leaderboard.ApiReward _inGameRewards { get; init; } = new();

    [JsonIgnore] public Leaderboard.IApiReward VirtualRewards => _virtualRewards;
    [JsonIgnore] public Leaderboard.IApiReward InGameRewards => _inGameRewards;
}
