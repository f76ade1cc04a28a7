namespace CaseWorkshop.Tournament;

/// <summary>The player's friendly tournaments, in short.</summary>
public interface IAPIFriendlyTourneyList
{
    IEnumerable<IAPIFriendlyTournamentData> friendlyTournaments { get; }
}
