/*
 * Reads the short form of a friendly tournament, in which even the number of attempts is a text.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIFriendlyTournamentData"/>
public sealed class APIFriendlyTournamentData : IAPIFriendlyTournamentData
{
    [JsonPropertyName("name")] public string TournamentName { get; init; } = "";
    [JsonPropertyName("attempts")] public string Attempts { get; init; } = "";
    [JsonPropertyName("end_time")] public string EndTime { get; init; } = "";
}
