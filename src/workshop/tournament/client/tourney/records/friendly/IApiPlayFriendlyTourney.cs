namespace CaseWorkshop.Tournament;

/// <summary>An attempt at a friendly tournament that has been granted.</summary>
public interface IApiPlayFriendlyTourney
{
    string LeaderBoardID { get; }
    string AttemptDone { get; }
    string TotalAttempt { get; }
    string Error { get; }
}
