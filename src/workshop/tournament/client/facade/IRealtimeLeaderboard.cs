namespace CaseWorkshop.Tournament;

/// <summary>What the client asks of the standings that are shown during a game.</summary>
public interface IRealtimeLeaderboard
{
    void InitializeRealtimeLeaderboard(
        List<leaderBoardData> data, bool scrollable, int NoOfRecordsToShow, bool disappearingLB, bool fullLeaderboard,
        ESortOrder sortOrder);

    void UpdatePlayerScore(long score);

    void DisableRealtimeLbObject();
}
