namespace CaseWorkshop.Tournament;

/// <summary>Confirms that a code was good.</summary>
public interface IAPIJoinFriendly
{
    IEnumerable<IAPIFriendlyTournamentData> friendlyTournamentDetails { get; }
}
