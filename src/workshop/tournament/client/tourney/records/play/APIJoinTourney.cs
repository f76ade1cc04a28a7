/*
 * Receives the values of a new entry as texts, so the rank and the player count must be parsed
 * before they are compared as numbers.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIJoinTourney"/>
public sealed class APIJoinTourney : IAPIJoinTourney
{
    [JsonPropertyName("tourney_id")] public string TourneyId { get; init; } = "";
    [JsonPropertyName("lb_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("my_rank")] public string MyRank { get; init; } = "";
    [JsonPropertyName("totol_player")] public string TotalPlayer { get; init; } = "";
}
