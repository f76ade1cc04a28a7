/*
 * Fills the part of a row that only tournaments have; TourneyItem calls Show at each refresh, and
 * joining swaps the field's size for the player's rank and attempts.
 */
namespace CaseWorkshop.Tournament;

/// <summary>What a tournament's row has and a duel's has not: the time left, the field, and the player's place in it.</summary>
public sealed class TourneyStanding
{
    public required Label EndTimeText { get; init; }
    public required SceneObject playerCountObject { get; init; }
    public required Label PlayerCountDetail { get; init; }
    public required SceneObject Positions { get; init; }
    public required Label Position { get; init; }
    public required SceneObject attemptsObj { get; init; }
    public required Label AttemptsDone { get; init; }
    public required Button InfoButton { get; init; }
    public required Button LeaderBoard { get; init; }

    public void Show(TourneyDetail detail)
    {
        EndTimeText.Text = detail._tournament.EndsInText;
        PlayerCountDetail.Text = $"{detail._tournament.MaxPlayers}";
        playerCountObject.Active = !detail.isJoined;
        Positions.Active = attemptsObj.Active = LeaderBoard.Interactable = detail.isJoined;
        // Without an entry the two labels keep their old text. With one, rank 4 among 37 players
        // reads 4/37.
        if (detail._joinedTourneyData is { } entry)
        {
            Position.Text = $"{entry.MyRank}/{entry.CurrentPlayers}";
            AttemptsDone.Text = detail.AttemptsText;
        }
    }
}
