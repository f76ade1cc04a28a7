/*
 * Offers the rows of a leaderboard with its id, headers and refresh time, a text.
 */
namespace CaseWorkshop.Tournament.Tourney;

/// <summary>The standings of a tournament.</summary>
public interface IApiLeaderRecordList
{
    string refreshTime { get; }
    IAPILeaderBoardheaders LeaderBoardHeaders { get; }
    string leaderboardId { get; }
    IEnumerable<IApiLeaderRecord> LeaderRecords { get; }
}
