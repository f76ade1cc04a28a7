/*
 * Reads the opponent of a duel, with the replay as a concrete type for the serializer and as an
 * interface for readers.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiDuelOpponenet"/>
public sealed class ApiDuelOpponenet : IApiDuelOpponenet
{
    [JsonPropertyName("player_id")] public string PlayerId { get; init; } = "";
    [JsonPropertyName("player_name")] public string PlayerName { get; init; } = "";
    [JsonPropertyName("avatar_url")] public string PlayerURL { get; init; } = "";
    [JsonPropertyName("metadata")] public string Metadata { get; init; } = "";
    [JsonPropertyName("replay_data")] public APIReplayData _replayData { get; init; } = new();

    [JsonIgnore] public IAPIReplayData ReplayData => _replayData;

    /// <summary>
    /// Prints PlayerId under the label OwnerId and leaves the replay data out.
    /// </summary>
    public override string ToString() =>
        $"OwnerId: {PlayerId}, PlayerURL: {PlayerURL}, Username: {PlayerName}, Metadata: {Metadata}, ";
}
