/*
 * Holds one row of standings, built either from four values or from a server record.
 */
namespace CaseWorkshop.Tournament;

/// <summary>One row of a tournament's standings, for the screens and the game.</summary>
public sealed class leaderBoardData(string id, int rank, string userName, int score)
{
    /// <summary>
    /// The four shared values go through the main constructor. The body adds what only a record
    /// has; rows built otherwise keep zero attempts and empty texts.
    /// </summary>
    public leaderBoardData(Tourney.IApiLeaderRecord record) : this(record.PlayerId, record.Rank, record.Username, record.Score)
    {
        AttemptCount = record.AttemptCount;
        DisplayScore = record.DisplayScore;
        PlayerImageURL = record.AvatarUrl;
    }

    public int AttemptCount { get; }
    public string PlayerId { get; } = id;
    public int Rank { get; set; } = rank;
    public int Score { get; set; } = score;
    public string DisplayScore { get; set; } = "";
    public string Username { get; set; } = userName;
    public string PlayerImageURL { get; } = "";
}
