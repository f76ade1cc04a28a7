/*
 * Shows the outcome of a submitted tournament score and starts the next attempt from the same
 * card. ShowResult looks up the tournament, fills the labels and chooses how the play button
 * looks. A click then reads that same tournament data to decide between a free attempt, an advert
 * and the dialogue for having no attempts left. The rank can also change later, when SubmitScore
 * forwards the leaderboard's count to UpdateRankOnLBrefresh.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The card on the result screen with the player's rank and scores, and the offer to play again.</summary>
public sealed class ScoreDisplay : Component
{
    /// <summary>
    /// Null until ShowResult has run, so a click is only valid on a card that has been shown.
    /// </summary>
    private TourneyDetail TourneyData = null!;
    private Panels PreviousPanel = Panels.None;

    public required RowCard Card { get; init; }
    public required Label Rank { get; init; }
    public required Label BestScore { get; init; }
    public required Label CurrentScore { get; init; }
    public required Label Attempts { get; init; }
    public required Button PlayAgainBtn { get; init; }
    public required SceneObject PlayText { get; init; }
    public required SceneObject watchAdText { get; init; }

    private SubmitScore submitScorePanel => Owner.FindAbove<SubmitScore>()!;

    public void ShowResult(IApiSubmitScore ScoreData, string TourneyId, Panels prevPanel)
    {
        (PreviousPanel, TourneyData) = (prevPanel, TourneyTerms.Find(TourneyId, prevPanel));
        var terms = TourneyData._tournament;
        // In incremental mode the BestScore field is labelled as a running total, otherwise as a
        // single best game.
        var isTotal = ScoreData.Operator == (int)EScoringMode.EScoringModeIncremental;
        Owner.Show();
        Card.Show(terms.TourneyName, terms.Description, TourneyTerms.RowOf(TourneyId, prevPanel));
        UpdateRankOnLBrefresh(ScoreData.MyRank, ScoreData.CurrentPlayer);
        CurrentScore.Text = $"Current Score :    {ScoreData.CurrentScore}";
        BestScore.Text = $"{(isTotal ? "Total Score :      " : "Best Score :       ")}{ScoreData.BestScore}";
        Attempts.Text = $"{TourneyData.AttemptsUsed} / {terms.MaxEntry}";
        (PlayText.Active, watchAdText.Active) = (!TourneyData.NextAttemptNeedsAd, TourneyData.NextAttemptNeedsAd);
        PlayAgainBtn.Owner.Active = TourneyData.CanAttempt;
    }

    public void UpdateRankOnLBrefresh(int rank, int player) => Rank.Text = $"{rank}/{player}";

    protected override void OnCreate() => PlayAgainBtn.Clicked += PlayAgainClicked;

    private void PlayAgainClicked()
    {
        var screens = UIPanelController.Instance;
        // Blocked before any branch runs, so a second click can't start another attempt.
        PlayAgainBtn.Interactable = false;
        submitScorePanel.LoadingDialog(true);
        // The free attempt is tested first, so it wins over an advert. The attempt itself starts
        // as the callback of the counter's animation.
        if (TourneyData.NextAttemptIsFree)
        {
            Run(TourneyPlay.AttemptAnimation(
                Attempts, TourneyData, () => TourneyPlay.Attempt(TourneyData, TourneyPlay.FreeAttempt, PreviousPanel)));
        }
        else if (TourneyData.NextAttemptNeedsAd)
        {
            screens.OnWatchVideo(TourneyData._tournament.Tourneyid, Panels.TourneyPanel, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        }
        else
        {
            screens.SetTourneyNoMoneyDialogue(NoMoneyNotice.OutOfAttempts, fromTourneyPanel: false);
        }
    }
}
