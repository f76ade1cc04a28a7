namespace CaseWorkshop.Tournament.Leaderboard;

/// <summary>The rows of a leaderboard, from the top.</summary>
public interface IApiLeaderRecordList
{
    string refreshTime { get; }
    IAPILeaderBoardheaders LeaderBoardHeaders { get; }
    string leaderboardId { get; }
    string leaderboardName { get; }
    IEnumerable<IApiLeaderRecord> LeaderRecords { get; }
}
