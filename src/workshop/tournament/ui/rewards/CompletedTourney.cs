/*
 * Runs the screen that lists finished entries. Each time it is enabled it refreshes the balance
 * and asks for the entries; CompletedTDataRcvd stores the answer in UserDataContainer, reads the
 * list back from there and fills the rows, or shows the no-data label when it is empty. Back hides
 * the screen and returns to the lobby.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The finished entries as a screen of their own, for a game that wants them without the hub.</summary>
public sealed class CompletedTourney : Component
{
    public required TourneyListView theList { get; init; }
    public required Label NoDataDialogue { get; init; }
    public required ClaimRewardPanel RewardPanel { get; init; }
    public required Label Currency { get; init; }
    public required Button BackButton { get; init; }

    public void UpdateCurrency() => Currency.Text = $"Coins : {UserDataContainer.Instance.GetDisplayCurrencyText()}";

    public void ShowClaimSuccess(int reward, string currency) => RewardPanel.UpdateText(reward, currency);

    protected override void OnCreate() => BackButton.Clicked += OnBackBtnClick;

    protected override void OnEnable()
    {
        Debug.LogInfo("Enabling Loading Dialogue Of TourneyPanel.");
        UpdateCurrency();
        this.Ask<IAPICompTourneyList>(
            (received, failed) => CommunicationController.Instance.GetCompletedTourneyData("1", received, failed),
            CompletedTDataRcvd);
    }

    private void CompletedTDataRcvd(IAPICompTourneyList data)
    {
        Debug.LogInfo("Disabling Loading Dialogue Of TourneyPanel.");
        UserDataContainer.Instance.UpdateCompTourneyData(data);
        var entries = UserDataContainer.Instance.CompletedTourney;
        theList.Clear();
        theList.UpdateItem(tournaments: false, duels: false);
        // Set before RowCount, so the callback is in place when rows are called for. The cast
        // relies on UpdateItem having chosen completed-entry rows.
        theList.ItemCallback = (row, index) => ((CompTourneyItem)row).UpdateUI(entries[index], friendly: false);
        theList.RowCount = entries.Count;
        NoDataDialogue.Owner.Active = entries.Count == 0;
        if (entries.Count == 0)
        {
            Debug.Log("No Completed Tourney Data From Server >>>>>>");
        }
    }

    private void OnBackBtnClick()
    {
        // The reward popup belongs to this screen, so it is closed first and is not still open on
        // the next visit.
        RewardPanel.OnClosebuttonClick();
        Owner.Hide();
        UIPanelController.Instance.BackToLobby();
    }
}
