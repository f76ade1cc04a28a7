/*
 * Reads the list of finished entries; a reply without "tourneylist" leaves it empty rather than
 * null.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPICompTourneyList"/>
public sealed class APICompTourneyList : IAPICompTourneyList
{
    [JsonPropertyName("tourneylist")] public List<APICompletedTourney> _tournaments { get; init; } = [];

    [JsonIgnore] public IEnumerable<IAPICompletedTourney> CompTournaments => _tournaments;
}
