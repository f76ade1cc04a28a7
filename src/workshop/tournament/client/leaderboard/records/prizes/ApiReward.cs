using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Leaderboard;

/// <inheritdoc cref="IApiReward"/>
public sealed class ApiReward : IApiReward
{
    [JsonPropertyName("key")] public string Key { get; init; } = "";
    [JsonPropertyName("value")] public int Value { get; init; }
}
