namespace CaseWorkshop.Tournament;

public sealed partial class TourneyPanel
{
    public required SceneObject FriendlyPanel { get; init; }

    public void SetFriendlyScrollView(bool Status) => FriendlyPanel.Active = Status;

    public void DisableFriendlyPanel(bool status) => ComingSoon.Active = status;

    private void FriendlyBtnProcess()
    {
        (FriendlyPanel.Active, TourneyDetail.Active) = (true, false);
        ShowNavigation(inLive: true);
        PopulateItemFriendly();
    }

    private void PopulateItemFriendly()
    {
        tourneyId = "";
        NoteIfEmpty(
            State.UpdatedFriendlyData.Count, "You have not joined any Friendly Tournament. Please Try Duels or Tournaments.");
    }
}
