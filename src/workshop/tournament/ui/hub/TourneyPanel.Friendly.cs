/*
 * Shows the running friendly tournaments in a panel of their own, which takes the place of the
 * shared list while that view is open.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class TourneyPanel
{
    public required SceneObject FriendlyPanel { get; init; }

    private FriendlyPanel Friendly => FriendlyPanel.Get<FriendlyPanel>();

    public void SetFriendlyScrollView(bool Status) => Friendly.FriendlyItems(Status);

    public void DisableFriendlyPanel(bool status)
    {
        SetFriendlyScrollView(status);
        ComingSoon.Active = status;
    }

    private void FriendlyBtnProcess()
    {
        (FriendlyPanel.Active, TourneyDetail.Active) = (true, false);
        SetFriendlyScrollView(true);
        ShowNavigation(inLive: true);
        PopulateItemFriendly();
    }

    private void PopulateItemFriendly()
    {
        // This view carries out no pending action, so one left over is dropped here and cannot
        // start later from another tab.
        tourneyId = "";
        // The rows look up their entry by index in this copy, so the order holds while the list
        // scrolls, even if the state's collection changes.
        List<TourneyDetail> entries = [.. State.UpdatedFriendlyData.Values];
        var list = Friendly.theList;
        list.Clear();
        list.ItemCallback = (row, index) => ((FriendlyTourneyItem)row).FriendlyTourneyDet = entries[index];
        list.RowCount = entries.Count;
        NoteIfEmpty(entries.Count, "You have not joined any Friendly Tournament. Please Try Duels or Tournaments.");
    }
}
