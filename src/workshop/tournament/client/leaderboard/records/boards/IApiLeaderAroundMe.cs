namespace CaseWorkshop.Tournament;

/// <summary>The rows near the player's own, which is among them.</summary>
public interface IApiLeaderAroundMe
{
    Leaderboard.IAPILeaderBoardheaders LeaderBoardHeaders { get; }
    string leaderboardId { get; }
    IEnumerable<Leaderboard.IApiLeaderRecord> LeaderRecords { get; }
}
