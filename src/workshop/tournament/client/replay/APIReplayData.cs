using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIReplayData"/>
public sealed class APIReplayData : IAPIReplayData
{
    [JsonPropertyName("game_data")] public Dictionary<string, string> _gameData { get; init; } = [];
    [JsonPropertyName("time_type")] public bool TimeInMilliseconds { get; init; }
    [JsonPropertyName("interval_data")] public List<APIIntervalData> _intervalData { get; init; } = [];

    [JsonIgnore] public IReadOnlyDictionary<string, string> GameData => _gameData;
    [JsonIgnore] public IEnumerable<IAPIIntervalData> IntervalData => _intervalData;
}
