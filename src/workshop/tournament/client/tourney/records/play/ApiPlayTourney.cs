/*
 * Carries the reply to a request for an attempt, with the attempt counts as texts and the
 * standings as a list of rows.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiPlayTourney"/>
public sealed class ApiPlayTourney : IApiPlayTourney
{
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("attempt_type")] public string AttemptType { get; init; } = "";
    [JsonPropertyName("attempt_done")] public string AttemptDone { get; init; } = "";
    [JsonPropertyName("total_attempt")] public string TotalAttempt { get; init; } = "";
    [JsonPropertyName("leaderboard")] public List<Tourney.ApiLeaderRecord> _leaderboardRecords { get; init; } = [];
    /// <summary>
    /// HttpRequestAdapter throws on a reply with this key, so records read from its replies keep
    /// this empty.
    /// </summary>
    [JsonPropertyName("error")] public string Error { get; init; } = "";

    [JsonIgnore] public IEnumerable<Tourney.IApiLeaderRecord> LeaderRecords => _leaderboardRecords;
}
