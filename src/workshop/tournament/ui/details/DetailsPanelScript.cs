/*
 * Shows one entry and keeps what its buttons need to act on it. SetTourneyId has to be called
 * first: it stores the id and the list of origin, looks the entry up and passes it to the update
 * method for that kind. Those methods fill one shared set of widgets, in which some take the place
 * of others. When Standings raises PlayerRanked, its rank overwrites the one stored with the
 * entry. Taps are then handled from the same stored fields.
 */
namespace CaseWorkshop.Tournament;

/// <summary>All about one tournament, duel or finished entry, with one button to join, play or claim.</summary>
public sealed partial class DetailsPanelScript : Component
{
    private string TourneyId = "";
    private Panels prevPanel;
    /// <summary>
    /// Has no effect on what is shown here; the back button passes it to ShowPanel with the list to
    /// return to.
    /// </summary>
    private bool friendlyCompleted;

    public required RowCard Card { get; init; }
    public required Button BackButton { get; init; }
    public required Button PlayJoinWatch { get; init; }
    public required SceneObject watchAdIcon { get; init; }
    public required Label BestScore { get; init; }
    public required Label UserMoney { get; init; }
    public required Label subtractMoneyText { get; init; }
    public required SceneObject Position { get; init; }
    public required Label RankDisplay { get; init; }
    public required SceneObject EntryFee { get; init; }
    public required Label EntryAmount { get; init; }
    public required SceneObject Attempts { get; init; }
    public required Label AttemptCount { get; init; }
    public required SceneObject Rewards { get; init; }
    public required Label RewardAmount { get; init; }
    public required Label EndTimeText { get; init; }
    public required RewarDetail rewardDetail { get; init; }
    public required InviteFriendly InvitePanel { get; init; }
    public required StandingsCard Standings { get; init; }
    public required Image FullLoadingPanel { get; init; }
    public required Confetti celebrations { get; init; }
    public required ClaimRewardPanel ClaimPanel { get; init; }

    private static UserDataContainer State => UserDataContainer.Instance;

    private Label ButtonName => PlayJoinWatch.Caption;

    /// <param name="Id">Of a finished entry, the id of its leaderboard.</param>
    /// <param name="prevPanelDet">The list that it was opened from, which says what kind of entry it is.</param>
    public void SetTourneyId(string Id, Panels prevPanelDet, bool IsFriendly)
    {
        Debug.LogInfo($"Tourney ID : {Id}");
        (TourneyId, prevPanel, friendlyCompleted) = (Id, prevPanelDet, IsFriendly);
        UpdateMoneyOnUI(rewardClaimed: false);
        switch (prevPanel)
        {
            case Panels.TourneyPanel or Panels.FriendlyPanel:
                UpdateUI(TourneyTerms.Find(Id, prevPanel));
                break;
            case Panels.DuelPanel:
                UpdateDuelDataOnUI(State.MyDuels[Id]);
                break;
            case Panels.CompletedPanel:
                UpdateCompletedUI(TourneyTerms.FindCompleted(Id));
                break;
        }
    }

    /// <summary>
    /// A claimed reward also restarts the confetti, so a plain refresh of the balance has to pass
    /// false.
    /// </summary>
    public void UpdateMoneyOnUI(bool rewardClaimed)
    {
        UserMoney.Text = State.GetDisplayCurrencyText();
        if (rewardClaimed)
        {
            celebrations.Restart();
        }
    }

    public void ShowClaimSuccess(int reward, string Currency) => ClaimPanel.UpdateText(reward, Currency);

    protected override void OnCreate()
    {
        BackButton.Clicked += OnBackbuttonClick;
        PlayJoinWatch.Clicked += OnPlayJoinClaimBtnCLick;
        Standings.PlayerRanked += ShowRank;
    }

    protected override void OnStart() => CanvasScaleChange.Fit(this);

    private void OnBackbuttonClick() => Screens.ShowPanel(prevPanel, Panels.None, [], friendlyCompleted: friendlyCompleted);

    /// <summary>
    /// A ranked player has already entered, so the fee gives way to the position. Rank 3 among 10
    /// players reads "3 / 10".
    /// </summary>
    private void ShowRank(int rank, int players)
    {
        (Position.Active, EntryFee.Active) = (true, false);
        RankDisplay.Text = $"{rank} / {players}";
    }

    /// <summary>
    /// The reward takes the place of the attempts, which neither a duel nor a finished entry shows.
    /// </summary>
    private void ShowReward(string amount) => (Rewards.Active, Attempts.Active, RewardAmount.Text) = (true, false, amount);

    /// <summary>
    /// The invitation replaces the reward details, and the panel is returned so that the caller can
    /// set its code or its ended state.
    /// </summary>
    private InviteFriendly ShowInvitation()
    {
        rewardDetail.Owner.Hide();
        InvitePanel.Owner.Show();
        return InvitePanel;
    }

    private void ShowTerms(TournamnetData terms)
    {
        Card.Show(terms.TourneyName, terms.Description, TourneyTerms.RowOf(TourneyId, prevPanel));
        EndTimeText.Text = terms.EndsInText;
        watchAdIcon.Active = terms.JoinWithVideoAD;
        // A friendly tournament gets no reward details here; once it is joined, UpdateUI puts up
        // the invitation instead.
        if (prevPanel != Panels.FriendlyPanel)
        {
            rewardDetail.UpdateUi(TourneyId, prevPanel, isCompleted: false);
        }
    }

    /// <summary>
    /// Fills in the state of a player who has not joined, then lets UpdateJoinedStatus overwrite
    /// the caption, the attempts and the icon. In the other order a joined player would see "Join"
    /// and no attempts used.
    /// </summary>
    private void UpdateUI(TourneyDetail detail)
    {
        var terms = detail._tournament;
        ShowTerms(terms);
        EntryAmount.Text = TourneyTerms.Amount(terms.EntryFee, terms.Currency);
        AttemptCount.Text = $"0 / {terms.MaxEntry}";
        ButtonName.Text = "Join";
        // Without an entry there is no leaderboard id to fetch standings with and no join code to
        // show, so the method ends here.
        if (detail._joinedTourneyData is not { } entry)
        {
            Standings.ShowNone();
            return;
        }

        UpdateJoinedStatus(detail, entry);
        if (prevPanel == Panels.FriendlyPanel)
        {
            ShowInvitation().SetCode(entry.JoinCode);
        }
    }

    private void UpdateJoinedStatus(TourneyDetail detail, JoinedTourneyDetail entry)
    {
        ButtonName.Text = "Play";
        AttemptCount.Text = detail.AttemptsText;
        ShowRank(entry.MyRank, entry.CurrentPlayers);
        BestScore.Saying($"BEST: {entry.Score}").Owner.Show();
        // ShowTerms set the icon for the cost of joining; from here on it stands for the cost of
        // the next attempt.
        watchAdIcon.Active = detail.NextAttemptNeedsAd;
        // When no attempt can be made the button stays in view but takes no taps.
        PlayJoinWatch.Interactable = detail.CanAttempt;
        Standings.Fetch(entry.LeaderBoardID);
    }

    private void UpdateDuelDataOnUI(TournamnetData duel)
    {
        ShowTerms(duel);
        EntryAmount.Text = $"{duel.EntryFee}";
        // A duel without a top bracket leaves just a blank here.
        ShowReward($"{duel.TopBracket?.WinAmount} ");
        ButtonName.Text = "JOIN";
        Standings.ShowNone();
    }

    private void UpdateCompletedUI(CompletedTourneyDetail entry)
    {
        // The entry's name fills the place of the description too.
        Card.Show(entry.TourneyName, entry.TourneyName, State.CompletedTourney.IndexOf(entry));
        ShowRank(entry.MyRank, entry.JoinedPlayer);
        ShowReward($"{entry.RewardAmnt}");
        // An empty distribution leaves no brackets to list, so the invitation panel is shown in
        // its ended state instead.
        if (entry.RewardList.RewardsDistribution.Count > 0)
        {
            rewardDetail.UpdateUi(entry.LeaderBoardID, prevPanel, isCompleted: true);
        }
        else
        {
            ShowInvitation().TournamentEnded();
        }

        // With a reward of 0 there is nothing to claim and the button is hidden. A reward of 50
        // shows "CLAIM" until it is claimed, and after that "Claimed" on a button that takes no
        // taps.
        PlayJoinWatch.Owner.Active = entry.RewardAmnt > 0;
        (ButtonName.Text, PlayJoinWatch.Interactable) = (entry.IsClaimed ? "Claimed" : "CLAIM", !entry.IsClaimed);
        BestScore.Saying($"BEST : {entry.Score}").Owner.Show();
        EndTimeText.Text = $"ENDED : {TourneyTerms.TimeSince(entry.EndTime)}  AGO";
        Standings.Fetch(entry.LeaderBoardID);
    }
}
