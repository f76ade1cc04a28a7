namespace CaseWorkshop.Tournament;

/// <summary>All that the player can take part in.</summary>
public interface IApiTourneyList
{
    IEnumerable<IApiFullTourneyData> Tournaments { get; }
    IEnumerable<IApiTournamentData> Duels { get; }
    IEnumerable<IApiFullTourneyData> PrivateTourney { get; }
}
