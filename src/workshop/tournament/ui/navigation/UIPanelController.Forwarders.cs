/*
 * Passes changes of money, rewards, friendly lists and player details on to the open screen. Each
 * call looks the screen up afresh through Loaded, so no reference outlives a change of screen.
 * Callers need not know which screen is open.
 */
namespace CaseWorkshop.Tournament;

// Each of these does nothing when the screen that it is meant for is not open.
public sealed partial class UIPanelController
{
    public TourneyPanel? TourneylistLoaded => Loaded<TourneyPanel>();

    private DetailsPanelScript? DetailsPanelLoaded => Loaded<DetailsPanelScript>();

    /// <param name="fromTourneyPanel">False first replaces the caller's screen with a hub for the popup to lie on.</param>
    public void SetTourneyNoMoneyDialogue(NoMoneyNotice? notice, bool fromTourneyPanel)
    {
        // ShowPanel builds the new hub before it returns, so the lookup below already finds it.
        // From the hub itself this is skipped, because it would throw away the hub in use.
        if (!fromTourneyPanel)
        {
            ShowPanel(Panels.DialoguePanel);
        }

        TourneylistLoaded?.SetNoMoneyDialogue(notice);
    }

    public void UpdateMoneyOnUI(bool showConfetti)
    {
        // One screen is open at a time, so the hub and the details screen are both asked, and the
        // one that is not there is passed over.
        TourneylistLoaded?.UpdateCurrency(showConfetti);
        DetailsPanelLoaded?.UpdateMoneyOnUI(showConfetti);
    }

    public void ShowClaimSuccessPanel(int reward, string currency)
    {
        TourneylistLoaded?.ShowClaimSuccess(reward, currency);
        DetailsPanelLoaded?.ShowClaimSuccess(reward, currency);
    }

    public void UpdateMoneyOnTourneyPanel() => TourneylistLoaded?.UpdateCurrency(rewardClaimed: false);

    /// <summary>
    /// The completed list has its own component to update, so this looks for CompletedTourney and
    /// not for the hub's panel.
    /// </summary>
    public void UpdateMoneyOnTCompPanel() => Loaded<CompletedTourney>()?.UpdateCurrency();

    public void SubtractMoneyAnimation(int amnt) => TourneylistLoaded?.SubtractMoneyAnimation(amnt);

    public void SetTourneyScrollActive(bool Active) => TourneylistLoaded?.SetScrollViewStatus(Active);

    public void LoadingDialogue(bool isShow, bool stillInteractable = false) =>
        TourneylistLoaded?.LoadingDialog(isShow, stillInteractable);

    public void SetPrivateTourneyActive(bool Active) => TourneylistLoaded?.SetFriendlyScrollView(Active);

    public void DisableFriendlyPanelView(bool status) => TourneylistLoaded?.DisableFriendlyPanel(status);

    public void ShowTourneyInfo(string TourneyID) => TourneylistLoaded?.ShowTourneyInfo(TourneyID);

    public void CheckForUnclaimedExclamation() => TourneylistLoaded?.CheckForUnclaimedRewardsExclamation();

    public void UpdateUserDetails(
        string name, int avatarId, string avatarGroup, Sprite imageSprite, Panels Currentpanel,
        Dictionary<string, string>? metaData) =>
        TourneylistLoaded?.UpdateUserDetails(name, avatarId, avatarGroup, imageSprite, Currentpanel, metaData);
}
