namespace CaseWorkshop.Tournament.Leaderboard;

/// <summary>The titles of the columns of a board.</summary>
public interface IAPILeaderBoardheaders
{
    string ScoreText { get; }
    string RankText { get; }
    string NameText { get; }
}
