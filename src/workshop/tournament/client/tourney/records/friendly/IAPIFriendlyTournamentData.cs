namespace CaseWorkshop.Tournament;

/// <summary>A friendly tournament, in short.</summary>
public interface IAPIFriendlyTournamentData
{
    string TournamentName { get; }
    string Attempts { get; }
    string EndTime { get; }
}
