namespace CaseWorkshop.Tournament;

/// <summary>Where a submitted score has put the player.</summary>
public interface IApiSubmitScore
{
    int CurrentScore { get; }

    /// <summary>The total, where scores add up.</summary>
    int BestScore { get; }

    int Operator { get; }
    int MyRank { get; }
    int CurrentPlayer { get; }
    string LeaderBoardID { get; }
    int EntryCount { get; }
    IAPIIntervalData replayData { get; }
}
