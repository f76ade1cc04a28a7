/*
 * Reads the reply to a join by code, whose "leaderboard" field holds tournament summaries, not
 * score rows.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIJoinFriendly"/>
public sealed class APIJoinFriendly : IAPIJoinFriendly
{
    [JsonPropertyName("leaderboard")] public List<APIFriendlyTournamentData> _friendlyTournamentDetails { get; init; } = [];

    [JsonIgnore] public IEnumerable<IAPIFriendlyTournamentData> friendlyTournamentDetails => _friendlyTournamentDetails;
}
