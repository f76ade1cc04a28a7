namespace CaseWorkshop.Tournament;

/// <summary>The player's entry in a tournament, kept up to date from the replies.</summary>
public sealed class JoinedTourneyDetail(
    string tourneyid, int myRank, int currPlayer, int score, int subScore, int currAttempt, string lbID)
{
    public JoinedTourneyDetail(IApiJoinedTourneyDetail data) : this(
        data.Tourneyid, data.MyRank, data.CurrentPlayers, data.Score, data.SubScore, data.CurrentAttempt, data.LeaderBoardID) =>
        JoinCode = data.JoinCode;

    public JoinedTourneyDetail(string lbID) : this("", 0, 0, 0, 0, 0, lbID)
    {
    }

    public string Tourneyid { get; } = tourneyid;
    public int MyRank { get; set; } = myRank;
    public int CurrentPlayers { get; set; } = currPlayer;
    public int Score { get; set; } = score;
    public int SubScore { get; } = subScore;

    /// <summary>The attempts used.</summary>
    public int CurrentAttempt { get; set; } = currAttempt;

    public string LeaderBoardID { get; set; } = lbID;
    public string JoinCode { get; } = "";
}
