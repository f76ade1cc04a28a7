/*
 * Opens the hub's tabs and fills the shared list with running or finished entries. OpenTab resets
 * the view and hands over to the tab's own method, which picks the row type, sets the title, binds
 * the rows and shows a notice if there are none. Finished entries take a detour through the
 * service: CompletdListProcess asks, and CompletedTDataRcvd fills the list. The field tourneyId
 * and actionRequired form a pair that carries an interrupted action until its row is bound.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class TourneyPanel
{
    /// <summary>The entry that the player left for the store or an advertisement, until its row has gone on.</summary>
    private string tourneyId = "";

    /// <summary>
    /// Has a meaning only while tourneyId names an entry; it is not reset when the action has been
    /// taken.
    /// </summary>
    private ActionRequiredFromUser actionRequired;

    public required HubTab[] Tabs { get; init; }
    public required HubTitle Title { get; init; }
    public required TourneyListView theList { get; init; }

    /// <summary>Holds the list, on every view but the running friendly tournaments.</summary>
    public required SceneObject TourneyDetail { get; init; }

    /// <summary>The notice in place of an empty list.</summary>
    public required SceneObject ComingSoon { get; init; }

    public required Label ComingSoonBody { get; init; }

    /// <summary>The open tab, whether it shows its running or its finished entries.</summary>
    public Panels CurrentPanelEnable { get; private set; } = Panels.None;

    /// <summary>
    /// Tells only that the friendly tab is open. The callers below use it where finished entries
    /// are loaded, to choose their category and how the rows present them.
    /// </summary>
    private bool InFriendlyCompleted => CurrentPanelEnable == Panels.FriendlyPanel;

    public void SetScrollViewStatus(bool Status) => theList.Owner.Active = Status;

    private void TakePendingAction(Dictionary<string, string>? metaData)
    {
        if (metaData is not null)
        {
            // An action that is missing or unknown counts as a join after an advertisement.
            // Metadata without an id leaves tourneyId empty, and null metadata keeps what was
            // pending before.
            actionRequired = Enum.TryParse(metaData.GetValueOrDefault("action"), out ActionRequiredFromUser action)
                ? action
                : ActionRequiredFromUser.AD_JOIN_TOURNEY;
            tourneyId = metaData.GetValueOrDefault(UIPanelController.TourneyIdKey, "");
        }
    }

    /// <summary>
    /// Showing the finished entries does not change the open tab to a panel of its own, so opening
    /// it again brings its running entries back.
    /// </summary>
    private void OnLeftArrowClicked() => OpenTab(CurrentPanelEnable);

    private void OnRightArrowClicked() => CompletdListProcess();

    private void OpenTab(Panels tab)
    {
        CurrentPanelEnable = tab;
        DisableAllSelector();
        LoadingDialog(false);
        switch (tab)
        {
            case Panels.TourneyPanel:
                TourneyBtnProcess();
                break;
            case Panels.DuelPanel:
                DuelBtnProcess();
                break;
            case Panels.FriendlyPanel:
                FriendlyBtnProcess();
                break;
        }
    }

    /// <summary>Empties the view, and leaves only the open tab marked.</summary>
    private void DisableAllSelector()
    {
        Array.ForEach(Tabs, tab => tab.Mark(tab.Panel == CurrentPanelEnable));
        (ComingSoon.Active, FriendlyPanel.Active, TourneyDetail.Active) = (false, false, true);
        // A popup or the profile change may have hidden the list, so each opening shows it again.
        // It is emptied before UpdateItem changes the kind of row.
        SetScrollViewStatus(true);
        theList.Clear();
    }

    private void ShowNavigation(bool inLive)
    {
        Title.ToggleNavigationUI(inLive);
        Title.claimSymbolContainer.Active = inLive && CurrentPanelEnable == Panels.TourneyPanel;
    }

    private void TourneyBtnProcess()
    {
        theList.UpdateItem(tournaments: true, duels: false);
        ShowNavigation(inLive: true);
        // The ids are copied so that a row's index keeps pointing to the same entry while the list
        // scrolls.
        List<string> ids = [.. State.UpdatedTourneyData.Keys];
        Populate<TourneyItem>(ids.Count, (row, index) => PopulateItem(row, ids[index]));
        NoteIfEmpty(ids.Count, "Tournaments are not Available Currently. Please Try Duels.");
        RevealPendingRow(ids);
    }

    private void DuelBtnProcess()
    {
        theList.UpdateItem(tournaments: false, duels: true);
        Title.SetSingleTabTexts("Duels");
        List<TournamnetData> duels = [.. State.MyDuels.Values];
        Populate<TourneyItem>(duels.Count, (row, index) => PopulateItemDuel(row, duels[index]));
        NoteIfEmpty(duels.Count, "Duels are not Available Currently. Please Try Tournamentss.");
        RevealPendingRow([.. State.MyDuels.Keys]);
    }

    private void CompletdListProcess()
    {
        // Finished entries exist here for friendly matches and tournaments only. From the duels
        // tab, or with no tab open, the call therefore moves to the tournaments tab.
        CurrentPanelEnable = InFriendlyCompleted ? Panels.FriendlyPanel : Panels.TourneyPanel;
        DisableAllSelector();
        LoadingDialog(true);
        ShowNavigation(inLive: false);
        var category = InFriendlyCompleted ? EMatchType.EMatchTypeFriendly : EMatchType.EMatchTypeTourney;
        this.Ask<IAPICompTourneyList>(
            (received, failed) => Service.GetCompletedTourneyData($"{(int)category}", received, failed), CompletedTDataRcvd);
    }

    private void CompletedTDataRcvd(IAPICompTourneyList data)
    {
        LoadingDialog(false);
        State.UpdateCompTourneyData(data);
        // The view is reset once more when the answer arrives, because the title and the list may
        // have changed since the request.
        DisableAllSelector();
        ShowNavigation(inLive: false);
        theList.UpdateItem(tournaments: false, duels: false);
        var entries = State.CompletedTourney;
        Populate<CompTourneyItem>(entries.Count, (row, index) => row.UpdateUI(entries[index], InFriendlyCompleted));
        NoteIfEmpty(entries.Count, "You have not completed any  Tournament. Please complete some.");
    }

    /// <summary>
    /// TRow has to match the kind of row chosen by the UpdateItem call before it: CompTourneyItem
    /// for finished entries, TourneyItem for the others. With a mismatch the cast throws as soon as
    /// a row is bound.
    /// </summary>
    private void Populate<TRow>(int count, Action<TRow, int> fill) where TRow : TourneyListViewItem
    {
        // The callback is set before the count, so that rows created for the new count are filled
        // by the new method.
        theList.ItemCallback = (row, index) => fill((TRow)row, index);
        theList.RowCount = count;
    }

    private void NoteIfEmpty(int count, string notice) => (ComingSoon.Active, ComingSoonBody.Text) = (count == 0, notice);

    /// <summary>A pending action runs when its row is bound, which a row far down the list would not be.</summary>
    private void RevealPendingRow(List<string> ids)
    {
        // An absent id gives -1, and the list stays where it is.
        if (ids.IndexOf(tourneyId) is >= 0 and var index)
        {
            theList.ScrollToRow(index);
        }
    }

    /// <summary>
    /// Answers true once per pending entry, since rows are bound again as the list scrolls. With
    /// "B" pending, binding "A" gives false and keeps it, binding "B" gives true and clears it, and
    /// a second binding of "B" gives false.
    /// </summary>
    private bool TakeIfPending(string id)
    {
        var isPending = id == tourneyId;
        tourneyId = isPending ? "" : tourneyId;
        return isPending;
    }

    private void PopulateItem(TourneyItem row, string id)
    {
        row.UpdateUI(id);
        // The row is filled first, since the action works on the entry it holds. A row that is not
        // pending gets NONE, which matches no case.
        switch (TakeIfPending(id) ? actionRequired : ActionRequiredFromUser.NONE)
        {
            case ActionRequiredFromUser.AD_PLAY_TOURNEY:
                row.OnVideoWatched();
                break;
            case ActionRequiredFromUser.PURCHASE_JOIN_TOURNEY:
                row.JoinAfterPurchase();
                break;
            case ActionRequiredFromUser.AD_JOIN_TOURNEY:
                row.JoinAfterWatchAd();
                break;
        }
    }

    private void PopulateItemDuel(TourneyItem row, TournamnetData duel)
    {
        row.FillUIElements(duel);
        if (!TakeIfPending(duel.Tourneyid))
        {
            return;
        }

        // For a duel, any action other than the advertisement is treated as the return from a
        // purchase.
        if (actionRequired == ActionRequiredFromUser.AD_PLAY_DUEL)
        {
            row.OnPlayDuelAfterAD();
        }
        else
        {
            row.OnPlayDuelClicked(isPostPurchase: true);
        }
    }
}
