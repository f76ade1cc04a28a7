namespace CaseWorkshop.Tournament;

/// <summary>A duel that has been arranged.</summary>
public interface IAPIJoinDuel
{
    /// <summary>The id of the match, to which the score goes.</summary>
    string LeaderBoardID { get; }

    IApiDuelOpponenet OpponenetData { get; }
}
