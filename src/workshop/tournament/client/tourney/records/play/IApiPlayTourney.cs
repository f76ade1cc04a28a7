namespace CaseWorkshop.Tournament;

/// <summary>An attempt that has been granted, with the standings to beat.</summary>
public interface IApiPlayTourney
{
    string LeaderBoardID { get; }
    string AttemptType { get; }
    string AttemptDone { get; }
    string TotalAttempt { get; }
    IEnumerable<Tourney.IApiLeaderRecord> LeaderRecords { get; }
    string Error { get; }
}
