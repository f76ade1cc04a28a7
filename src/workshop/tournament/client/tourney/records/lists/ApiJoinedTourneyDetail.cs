/*
 * Carries the player's entry as read from JSON. The tournament id, rank, player count and scores
 * can be set later, so a holder can update them in place; attempt count, leaderboard id and join
 * code are fixed once the record is built.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiJoinedTourneyDetail"/>
public sealed class ApiJoinedTourneyDetail : IApiJoinedTourneyDetail
{
    [JsonPropertyName("tourney_id")] public string Tourneyid { get; set; } = "";
    [JsonPropertyName("rank")] public int MyRank { get; set; }
    [JsonPropertyName("curr_players")] public int CurrentPlayers { get; set; }
    [JsonPropertyName("score")] public int Score { get; set; }
    [JsonPropertyName("subscore")] public int SubScore { get; set; }
    [JsonPropertyName("curr_entry_count")] public int CurrentAttempt { get; init; }
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("join_code")] public string JoinCode { get; init; } = "";
}
