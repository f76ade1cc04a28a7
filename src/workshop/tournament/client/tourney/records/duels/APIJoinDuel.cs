/*
 * Reads the reply to a duel join: the id needed later for SubmitDuelScore, and the opponent.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIJoinDuel"/>
public sealed class APIJoinDuel : IAPIJoinDuel
{
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("opponent")] public ApiDuelOpponenet duelOpponenet { get; init; } = new();

    [JsonIgnore] public IApiDuelOpponenet OpponenetData => duelOpponenet;
}
