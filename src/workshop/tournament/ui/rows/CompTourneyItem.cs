/*
 * Draws one finished entry and handles its two buttons. UpdateUI stores the entry that the
 * handlers use later and writes the texts; ShowClaimState then sets the claim button from the
 * entry's reward and claimed flag. A claim turns the button off, brings up the loading dialogue,
 * and on success draws the button again from the stored entry.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A finished entry in a list, with the button that claims its reward.</summary>
public sealed class CompTourneyItem : TourneyListViewItem
{
    private bool isFriendly;

    public required RowCard Card { get; init; }
    public required Label PlayerPositionDetail { get; init; }
    public required Label Reward { get; init; }
    public required Label EndTime { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button MoreButton { get; init; }

    public CompletedTourneyDetail CompTourneyDet { get; private set; } = null!;

    public void UpdateUI(CompletedTourneyDetail entry, bool friendly)
    {
        (CompTourneyDet, isFriendly) = (entry, friendly);
        // A code missing from currencyList is shown as it stands.
        var currency = UserDataContainer.Instance.currencyList.GetValueOrDefault(entry.RewardCurrency, entry.RewardCurrency);
        Card.Show(entry.TourneyName, $"My Rank : {entry.MyRank}\nMy Score : {entry.Score}", CurrentRow);
        PlayerPositionDetail.Text = $"{entry.MyRank}/{entry.JoinedPlayer}";
        Reward.Text = $"{entry.RewardAmnt} {currency}";
        EndTime.Text = $"ENDED : {TourneyTerms.TimeSince(entry.EndTime)} ago";
        ShowClaimState();
    }

    protected override void OnCreate()
    {
        ClaimButton.Clicked += OnClaimBtnClick;
        MoreButton.Clicked += OnMoreButtonClick;
    }

    private void ShowClaimState()
    {
        // Sets each property in both cases, since a row may be filled again with another entry. No
        // reward hides the button; a claimed one stays visible but locked.
        ClaimButton.Owner.Active = CompTourneyDet.RewardAmnt > 0;
        ClaimButton.Interactable = !CompTourneyDet.IsClaimed;
        ClaimButton.Caption.Text = CompTourneyDet.IsClaimed ? "Claimed" : "Claim";
        var tone = CompTourneyDet.IsClaimed ? Theme.Locked : Theme.Go;
        (ClaimButton.Owner.Get<Image>().Sprite, ClaimButton.Caption.OutlineColor) = (Plates.Pill(tone), tone.Outline);
    }

    private void OnClaimBtnClick()
    {
        // Off at once, so a second click cannot send the same claim again.
        ClaimButton.Interactable = false;
        UIPanelController.Instance.LoadingDialogue(true);
        TourneyPlay.Claim(CompTourneyDet, OnClaimSuccess);
    }

    private void OnClaimSuccess()
    {
        UIPanelController.Instance.LoadingDialogue(false);
        ShowClaimState();
    }

    /// <summary>
    /// Finished entries are looked up by leaderboard id, so that is passed and not the tournament's
    /// own id.
    /// </summary>
    private void OnMoreButtonClick() => UIPanelController.Instance.ShowPanel(
        Panels.DetailsPanel, Panels.CompletedPanel, new() { [UIPanelController.LeaderBoardIdKey] = CompTourneyDet.LeaderBoardID },
        friendlyCompleted: isFriendly);
}
