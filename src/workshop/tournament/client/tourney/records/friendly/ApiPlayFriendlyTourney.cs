/*
 * Reads the reply to a friendly attempt, with both attempt counts as texts.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiPlayFriendlyTourney"/>
public sealed class ApiPlayFriendlyTourney : IApiPlayFriendlyTourney
{
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("attempt_done")] public string AttemptDone { get; init; } = "";
    [JsonPropertyName("total_attempt")] public string TotalAttempt { get; init; } = "";
    /// <summary>
    /// Request does not look at this field, so a reply that carries an error text still arrives
    /// through OnReceived.
    /// </summary>
    [JsonPropertyName("error")] public string Error { get; init; } = "";
}
