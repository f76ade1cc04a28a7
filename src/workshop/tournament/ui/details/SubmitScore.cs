/*
 * Submits a finished game's score and then shows the result card and the leaderboard.
 * UpdateSubmitScoreData takes the score from the panel controller and sends it. ScoreSubmitted
 * stores the reply, swaps the loading panel for ScoreDetail and fetches the standings. When those
 * arrive, PlayerRanked updates the rank and may set off the confetti, which needs both a best
 * score and a high enough rank.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The screen after a tournament game: it submits the score at once, and shows where that has put the player.</summary>
public sealed class SubmitScore : Component
{
    private string TourneyId = "";
    private Panels prevPanel;

    /// <summary>The new score is the player's best, and has not been celebrated yet.</summary>
    private bool showConfetti;

    public required Label currencyText { get; init; }
    public required Label EndTimeText { get; init; }
    public required Button BackButton { get; init; }
    public required ScoreDisplay ScoreDetail { get; init; }
    public required StandingsCard Standings { get; init; }
    public required SceneObject TopLoadingPanel { get; init; }
    public required Image FullLoadingPanel { get; init; }
    public required Confetti celebrations { get; init; }

    private static UserDataContainer State => UserDataContainer.Instance;

    /// <summary>Takes the score that the panel controller holds, so that it is submitted once.</summary>
    public void UpdateSubmitScoreData(Panels prevPanelNew)
    {
        // Needs a score waiting in tempScore. A second call without a new game throws here,
        // because the next line empties it.
        var score = UIPanelController.Instance.tempScore ?? throw new InvalidOperationException("There is no score to submit.");
        UIPanelController.Instance.tempScore = null;
        (TourneyId, prevPanel) = (score.TourneyId, prevPanelNew);
        var detail = TourneyTerms.Find(TourneyId, prevPanel);
        EndTimeText.Text = detail._tournament.EndsInText;
        SubmitButtonClick(detail._joinedTourneyData?.LeaderBoardID ?? "", score);
    }

    /// <summary>
    /// With stillInteractable the cover object is active but its image is disabled.
    /// </summary>
    public void LoadingDialog(bool isShow, bool stillInteractable = false) =>
        (FullLoadingPanel.Owner.Active, FullLoadingPanel.Enabled) = (isShow, !stillInteractable);

    protected override void OnCreate()
    {
        BackButton.Clicked += OnBackbuttonClick;
        // Handlers run in the order they are added, so the rank label is right before the
        // celebration starts.
        Standings.PlayerRanked += ScoreDetail.UpdateRankOnLBrefresh;
        Standings.PlayerRanked += (rank, _) => CheckForCelebration(rank);
    }

    protected override void OnEnable() => currencyText.Text = State.GetDisplayCurrencyText();

    protected override void OnStart() => CanvasScaleChange.Fit(this);

    private void OnBackbuttonClick() => UIPanelController.Instance.ShowPanel(prevPanel, Panels.None, []);

    private void SubmitButtonClick(string LeaderBoardID, UI.ScoreData score)
    {
        VessaSDKEvent.Instance.ForceDisableRealtimetimeLeaderboard();
        Standings.ShowLoading();
        this.Ask<IApiSubmitScore>(
            (received, failed) =>
                CommunicationController.Instance.SubmitScore(LeaderBoardID, score.Score, score.displayScore, received, failed),
            ScoreSubmitted);
    }

    private void ScoreSubmitted(IApiSubmitScore data)
    {
        Debug.Log("ScoreSubmitted Successfully >>>>>>");
        // Friendly and public tournaments are kept in separate records, and the panel the player
        // came from tells which to update. This comes before ShowResult, which looks the
        // tournament up again for its attempts.
        if (prevPanel == Panels.FriendlyPanel)
        {
            State.UpdateFriendlyDataOnScore(TourneyId, data);
        }
        else
        {
            State.UpdateTourneyDataOnScore(TourneyId, data);
        }

        TopLoadingPanel.Hide();
        ScoreDetail.ShowResult(data, TourneyId, prevPanel);
        // Equality counts: 120 against a best of 120 celebrates, 90 against 120 does not. It must
        // be set before Fetch, whose reply leads to CheckForCelebration.
        showConfetti = data.CurrentScore >= data.BestScore;
        Standings.Fetch(data.LeaderBoardID);
    }

    private void CheckForCelebration(int rank)
    {
        if (showConfetti && rank <= State.tempRewardsCount)
        {
            // Cleared so that pressing refresh doesn't replay the confetti. If the rank was too
            // low, the flag stays set and a later refresh can still trigger it.
            showConfetti = false;
            celebrations.Restart();
        }
    }
}
