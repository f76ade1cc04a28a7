/*
 * Reads the friendly tournaments out of the reply from the address that also serves the general
 * tournament list.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIFriendlyTourneyList"/>
public sealed class APIFriendlyTourneyList : IAPIFriendlyTourneyList
{
    [JsonPropertyName("friendlyTournaments")] public List<APIFriendlyTournamentData> _friendlyTournaments { get; init; } = [];

    [JsonIgnore] public IEnumerable<IAPIFriendlyTournamentData> friendlyTournaments => _friendlyTournaments;
}
