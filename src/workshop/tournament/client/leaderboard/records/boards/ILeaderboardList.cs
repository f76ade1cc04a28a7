namespace CaseWorkshop.Tournament;

/// <summary>The game's leaderboards.</summary>
public interface ILeaderboardList
{
    IEnumerable<ILeaderboardElement> LeaderBoardList { get; }
}
