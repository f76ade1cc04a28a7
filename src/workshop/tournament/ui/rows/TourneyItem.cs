/*
 * Runs one row of the hub's list, for a tournament or a duel, from filling its labels to starting
 * a match. FillUIElements stores the terms that clicks and callbacks read, so it must run first;
 * UpdateUI calls it for tournaments and then adds the joined state. A press goes through
 * OnPlayBtnClick to a duel, to Join, to Play or to a refusal. The After methods and OnVideoWatched
 * pick up the same flow after a purchase or an advertisement, and TourneyPlay makes the requests.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A running tournament or a duel in the hub's list. Its one button joins, plays, or asks for what is missing.</summary>
public sealed class TourneyItem : TourneyListViewItem
{
    private TournamnetData terms = null!;

    public required RowCard Card { get; init; }
    public required Label winAmt1 { get; init; }
    public required SceneObject Entry { get; init; }
    public required Label EntryFee { get; init; }
    public required Button PlayJoinBtn { get; init; }
    public required SceneObject watchAdIcon { get; init; }
    public required Button MoreButton { get; init; }

    /// <summary>A duel's row has none.</summary>
    public TourneyStanding? Standing { get; init; }

    public string UniqueTID => terms.Tourneyid;

    private static UIPanelController Screens => UIPanelController.Instance;

    /// <summary>
    /// The template settles the kind of row once: RowTemplates gives a tournament a Standing and a
    /// duel none.
    /// </summary>
    private bool IsDuel => Standing is null;

    private Panels previousPanel => IsDuel ? Panels.DuelPanel : Panels.TourneyPanel;

    private TourneyDetail Detail => TourneyTerms.Find(UniqueTID, Panels.TourneyPanel);

    public void UpdateUI(string TourneyID)
    {
        FillUIElements(TourneyTerms.Find(TourneyID, Panels.TourneyPanel)._tournament);
        // Comes second, because Detail needs the terms just stored and the advertisement icon set
        // with them is overruled here.
        UpdateJoinedStatus(Detail);
    }

    public void FillUIElements(TournamnetData data)
    {
        terms = data;
        Card.Show(data.TourneyName, data.Description, CurrentRow);
        EntryFee.Text = TourneyTerms.Amount(data.EntryFee, data.Currency);
        winAmt1.Text = data.TopPrizeText;
        watchAdIcon.Active = data.JoinWithVideoAD;
    }

    /// <param name="isPostPurchase">The player has just been to the store, and is not sent there again.</param>
    public void OnPlayDuelClicked(bool isPostPurchase)
    {
        Log.Info("OnPlayDuelClicked >>>>>> ");
        // With a fee of 500 and 300 in the wallet the shortfall is 200, so TryEnterDuel returns
        // false and the refusal opens, unless the player is just back from the store. A duel
        // joined by advertisement is not refused.
        if (!TourneyPlay.TryEnterDuel(terms) && !isPostPurchase)
        {
            Refuse(NoMoneyNotice.OutOfChips(terms, previousPanel));
        }
    }

    public void OnPlayDuelAfterAD()
    {
        Log.Info("OnPlayDuelAfterAD >>>>>> ");
        // Goes straight to matchmaking, since TryEnterDuel would ask for the advertisement again.
        TourneyPlay.OpenMatchmaking(UniqueTID);
    }

    public void JoinAfterPurchase()
    {
        // The wallet is checked again, because the purchase may not cover the fee; if it still
        // falls short, nothing happens.
        if (terms.Shortfall <= 0)
        {
            Join(usingAd: false);
        }
    }

    public void JoinAfterWatchAd() => Join(usingAd: true);

    public void OnVideoWatched()
    {
        Screens.LoadingDialogue(true);
        Debug.LogInfo("Watch Video >>>");
        TourneyPlay.Attempt(Detail, TourneyPlay.AdAttempt, previousPanel);
    }

    protected override void OnCreate()
    {
        PlayJoinBtn.Clicked += OnPlayBtnClick;
        MoreButton.Clicked += OnMoreButtonClick;
        Standing?.InfoButton.Clicked += OnInfoButtonClick;
        Standing?.LeaderBoard.Clicked += LeaderBoardBtnCLick;
    }

    private static void Refuse(NoMoneyNotice notice)
    {
        Screens.SetTourneyScrollActive(false);
        Screens.SetTourneyNoMoneyDialogue(notice, fromTourneyPanel: true);
    }

    private void UpdateJoinedStatus(TourneyDetail detail)
    {
        Standing!.Show(detail);
        Entry.Active = !detail.isJoined;
        PlayJoinBtn.Caption.Text = detail.isJoined ? "Play" : "Join";
        // Join can be pressed at any time, but Play needs an attempt. With 3 of 3 used, the button
        // stays live only if attempts can be had by advertisement.
        PlayJoinBtn.Interactable = !detail.isJoined || detail.CanAttempt;
        watchAdIcon.Active = detail.isJoined ? detail.NextAttemptNeedsAd : terms.JoinWithVideoAD;
    }

    private void OnPlayBtnClick()
    {
        if (IsDuel)
        {
            OnPlayDuelClicked(isPostPurchase: false);
        }
        else if (Detail.isJoined)
        {
            Play(Detail);
        }
        else if (terms.Shortfall > 0)
        {
            Refuse(NoMoneyNotice.OutOfChips(terms, previousPanel));
        }
        else
        {
            Join(usingAd: terms.JoinWithVideoAD);
        }
    }

    private void Play(TourneyDetail detail)
    {
        // Off before anything is requested, so that a second press cannot start another attempt;
        // the next UpdateJoinedStatus sets it anew.
        PlayJoinBtn.Interactable = false;
        if (detail.NextAttemptIsFree)
        {
            Screens.LoadingDialogue(true);
            PlayAfterAttemptAnimation(detail);
        }
        else if (detail.NextAttemptNeedsAd)
        {
            Screens.OnWatchVideo(UniqueTID, previousPanel, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        }
        else
        {
            Refuse(NoMoneyNotice.OutOfAttempts);
        }
    }

    // On the hub, since a list that is still coasting may hide this row meanwhile.
    private void PlayAfterAttemptAnimation(TourneyDetail detail) => Screens.TourneylistLoaded?.Run(TourneyPlay.AttemptAnimation(
        Standing!.AttemptsDone, detail, () => TourneyPlay.Attempt(detail, TourneyPlay.FreeAttempt, Panels.TourneyPanel)));

    private void Join(bool usingAd)
    {
        // Taken before the request, so the reply concerns the tournament that was pressed even if
        // the row's terms have been replaced since.
        var detail = Detail;
        PlayJoinBtn.Interactable = false;
        Screens.LoadingDialogue(true);
        TourneyPlay.Join(terms, usingAd, () => JoinedSucess(detail, usingAd));
    }

    private void JoinedSucess(TourneyDetail detail, bool usingAd)
    {
        // The row may be gone when the reply comes. TourneyPlay.Join has stored the entry and
        // taken any fee by then, so only the display and the automatic start of play are skipped.
        if (this.Exists())
        {
            Screens.UpdateMoneyOnTourneyPanel();
            Screens.LoadingDialogue(false);
            Screens.SubtractMoneyAnimation(usingAd ? 0 : detail._tournament.EntryFee);
            // Must precede Play, which turns off the button that this refresh can turn on.
            UpdateUI(detail._tournament.Tourneyid);
            Play(detail);
        }
    }

    private void OnInfoButtonClick() => Screens.ShowTourneyInfo(UniqueTID);

    private void OnMoreButtonClick() =>
        Screens.ShowPanel(Panels.DetailsPanel, previousPanel, new() { [UIPanelController.TourneyIdKey] = UniqueTID });

    private void LeaderBoardBtnCLick()
    {
        if (Detail._joinedTourneyData is { } entry)
        {
            Screens.ShowLeaderBoard(entry.LeaderBoardID, Panels.TourneyPanel);
        }
    }
}
