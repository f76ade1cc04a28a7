/*
 * Collects the three lists of one reply. Each is read into concrete records and shown again
 * through an interface view of the same list, so an absent list gives an empty sequence.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiTourneyList"/>
public sealed class ApiTourneyList : IApiTourneyList
{
    [JsonPropertyName("tourneylist")] public List<ApiFullTourneyData> _tournaments { get; init; } = [];
    /// <summary>
    /// Duels are bare terms, without the player's entry that the other two lists carry.
    /// </summary>
    [JsonPropertyName("duellist")] public List<ApiTournamnetData> _duels { get; init; } = [];
    [JsonPropertyName("privatelist")] public List<ApiFullTourneyData> _privateList { get; init; } = [];

    [JsonIgnore] public IEnumerable<IApiFullTourneyData> Tournaments => _tournaments;
    [JsonIgnore] public IEnumerable<IApiTournamentData> Duels => _duels;
    [JsonIgnore] public IEnumerable<IApiFullTourneyData> PrivateTourney => _privateList;

    public override string ToString() =>
        $"Tournaments: [{Wire.Listed(Tournaments)}], Duels: [{Wire.Listed(Duels)}], "
        + $"Private Tourney : [{Wire.Listed(PrivateTourney)}], ";
}
