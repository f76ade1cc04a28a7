/*
 * Shows one tournament in a list row and sends its clicks on. Setting FriendlyTourneyDet binds the
 * row and redraws it; the click handlers then read whatever is bound at that moment. Playing goes
 * from OnPlayBtnClick through the service to PlayedSuccess, and on to TourneyPlay if the reply has
 * no error.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The card of a friendly tournament, from which it is played, looked into and shared.</summary>
public sealed class FriendlyTourneyItem : FriendlyListViewItem
{
    /// <summary>
    /// Null until the property is first set, which must happen before any click.
    /// </summary>
    private TourneyDetail friendlyTourneyDet = null!;

    public required RowCard Card { get; init; }
    public required Label AttemptsDone { get; init; }
    public required Label EndTimeText { get; init; }
    public required Button PlayBtn { get; init; }
    public required Button InfoButton { get; init; }
    public required Button InviteButton { get; init; }

    public TourneyDetail FriendlyTourneyDet
    {
        get => friendlyTourneyDet;
        set
        {
            friendlyTourneyDet = value;
            UpdateUI();
        }
    }

    private static UIPanelController Screens => UIPanelController.Instance;

    private TournamnetData Terms => friendlyTourneyDet._tournament;

    protected override void OnCreate()
    {
        PlayBtn.Clicked += OnPlayBtnClick;
        InfoButton.Clicked += OnInfoButtonClick;
        InviteButton.Clicked += OnInviteBtnClicked;
    }

    private void UpdateUI()
    {
        Card.Show(Terms.TourneyName, Terms.Description, CurrentRow);
        AttemptsDone.Text = $"Attempts : {friendlyTourneyDet.AttemptsUsed}/ {Terms.MaxEntry}";
        EndTimeText.Text = Terms.EndsInText;
        PlayBtn.Interactable = friendlyTourneyDet.HasAttemptsLeft;
    }

    private void OnPlayBtnClick()
    {
        // Looks the tournament up again by id, so the attempts are checked on that result and not
        // on what the row was bound to. Setting the field skips the redraw.
        friendlyTourneyDet = TourneyTerms.Find(Terms.Tourneyid, Panels.FriendlyPanel);
        // Disabled before the check: with no attempts left it stays so, otherwise it also prevents
        // a second click until the reply.
        PlayBtn.Interactable = false;
        if (!friendlyTourneyDet.HasAttemptsLeft)
        {
            return;
        }

        // The row may have scrolled on to another tournament by the time of the reply.
        var terms = Terms;
        Screens.LoadingDialogue(true);
        _ = CommunicationController.Instance.PlayTourney(
            terms.Tourneyid, TourneyPlay.FreeAttempt, reply => PlayedSuccess(terms, reply), Screens.ErrorFromServerRcvd);
    }

    /// <summary>
    /// Takes the terms captured at the click, not the row's current ones.
    /// </summary>
    private void PlayedSuccess(TournamnetData terms, IApiPlayTourney reply)
    {
        Screens.LoadingDialogue(false, stillInteractable: true);
        PlayBtn.Interactable = true;
        if (reply.Error == "")
        {
            TourneyPlay.PlayedSuccess(terms, reply, Panels.FriendlyPanel);
        }
    }

    private void OnInfoButtonClick() =>
        Screens.ShowPanel(
            Panels.DetailsPanel, Panels.FriendlyPanel, new() { [UIPanelController.TourneyIdKey] = Terms.Tourneyid });

    /// <summary>
    /// Does nothing when no FriendlyPanel is above the row; missing join data gives an empty code.
    /// </summary>
    private void OnInviteBtnClicked() =>
        Owner.FindAbove<FriendlyPanel>()?.OnInviteBtnClicked(friendlyTourneyDet._joinedTourneyData?.JoinCode ?? "");
}
