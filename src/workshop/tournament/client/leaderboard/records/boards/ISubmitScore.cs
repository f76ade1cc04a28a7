namespace CaseWorkshop.Tournament;

/// <summary>Where a submitted score has put the player on a leaderboard.</summary>
public interface ISubmitScore
{
    long BestScore { get; }
    int CurrentPlayers { get; }
    string LBID { get; }
    int Operator { get; }
    long Rank { get; }
}
