namespace CaseWorkshop.Tournament;

/// <summary>The strip over a duel with both players' faces, names and scores.</summary>
public sealed class DuelWidget : Component
{
    private int opponentScore;

    public required Box container { get; init; }
    public required SceneObject playerUI { get; init; }
    public required SceneObject opponentUI { get; init; }
    public required Label playerName { get; init; }
    public required Label opponentName { get; init; }
    public required Image playerProfile { get; init; }
    public required Image opponentProfile { get; init; }
    public required Label playerScoreText { get; init; }
    public required Label opponentScoreText { get; init; }
    public required SceneObject gameOverText { get; init; }

    public void SetReplayData(Match match, float offsetFromTop)
    {
        StopRoutines();
        container.Offset = container.Offset with { Y = -offsetFromTop };
        playerName.Text = match.UserName;
        playerProfile.Sprite = match.UserAvatarSprite ?? AvatarPictures.Default;
        opponentName.Text = match.OpponentName;
        opponentProfile.Sprite = match.OpponentAvatarSprite ?? AvatarPictures.Default;
        gameOverText.Hide();
        SetPlayerScore(0);
        SetOpponentScore(opponentScore);
    }

    public void SetOpponentScore(int score)
    {
        opponentScore = score;
        opponentScoreText.Text = $"{score}";
    }

    public void SetPlayerScore(int score) => playerScoreText.Text = $"{score}";

    public void GameOver() => gameOverText.Show();

    /// <summary>Counts the opponent's score to a target. A step that takes no time changes nothing.</summary>
    public void SetNextScore(float seconds, int target)
    {
        StopRoutines();
        Run(Count(opponentScore, target, seconds));
    }

    private IEnumerable<Wait> Count(int start, int target, float targetInterval)
    {
        var interval = 0f;
        while (interval < targetInterval)
        {
            interval += Clock.Delta;
            SetOpponentScore((int)double.Lerp(start, target, Math.Min(interval / targetInterval, 1)));
            yield return Wait.NextFrame;
        }
    }
}
