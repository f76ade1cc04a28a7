/*
 * Guides the player into the hub and keeps its wallet, loading cover and event subscriptions.
 * ShowTourneyItem checks one condition after another and stops at the first that is not met;
 * ShowTourneyItemNew then asks for the currencies and the offer. TourneyDataRcvd stores the offer
 * and goes on to a tab or to the finished entries. The other parts of the class supply the tabs,
 * the profile and the dialogues, and share CurrentPanelEnable and the pending action with this
 * one.
 */
namespace CaseWorkshop.Tournament;

/// <summary>
/// The hub of the tournament screens: the player, the wallet, the three tabs and the shared popups.
/// <see cref="ShowTourneyItem"/> logs in, lets a new player choose a name, fetches the offer and opens a tab.
/// </summary>
public sealed partial class TourneyPanel : Component
{
    public required Label CurrencyText { get; init; }
    public required Label CurrencySubtractAnimText { get; init; }
    public required Image LoadingDialogue { get; init; }
    public required Confetti celebrations { get; init; }
    public required RewarDetail RewardPanel { get; init; }
    public required Button BackButton { get; init; }

    private static UIPanelController Screens => UIPanelController.Instance;

    private static CommunicationController Service => CommunicationController.Instance;

    private static UserDataContainer State => UserDataContainer.Instance;

    /// <param name="ShowDialogue">Only show the dialogue that the metadata describes.</param>
    public void ShowTourneyItem(
        Panels Currentpanel, Dictionary<string, string>? metaData, bool ShowDialogue, bool ShowFriendlyCompleted)
    {
        if (ShowDialogue)
        {
            ShowDialogueOnUI(metaData);
        }
        else if (!QuenloController.Instance.CheckForNetwork())
        {
            Service.ShowNoNetworkDialogue();
        }
        else if (!QuenloController.Instance.ChechkForSession())
        {
            // The call starts over once the session stands, and so reaches the check for a name.
            // The dialogue flag is false at this point anyway.
            Run(AfterRefreshingSession(() => ShowTourneyItem(Currentpanel, metaData, false, ShowFriendlyCompleted)));
        }
        else if (string.IsNullOrEmpty(CommonUserData.Instance.userName))
        {
            LoadingDialog(false);
            // The chosen tab is remembered because the editor interrupts the way in:
            // OnProfileUpdate reads it to carry on. The finished entries are no tab, so they
            // become the tournaments tab.
            CurrentPanelEnable = Currentpanel == Panels.CompletedPanel ? Panels.TourneyPanel : Currentpanel;
            ShowUpdateDetailsPanel();
        }
        else
        {
            ShowTourneyItemNew(Currentpanel, metaData, ShowFriendlyCompleted);
        }
    }

    public void LoadingDialog(bool isShow, bool stillInteractable = false)
    {
        LoadingDialogue.Owner.Active = isShow;
        // With stillInteractable the cover's object stays active but its image is off, so the hub
        // beneath can be used. The next call without it turns the image on again.
        LoadingDialogue.Enabled = !stillInteractable;
    }

    public void UpdateCurrency(bool rewardClaimed)
    {
        // Until the service has named the currencies, the wallet has no text.
        if (State.currencyList.Count > 0)
        {
            CurrencyText.Text = State.GetDisplayCurrencyText();
        }

        if (rewardClaimed)
        {
            ConfettiAnimation();
        }
    }

    public void SubtractMoneyAnimation(int amount) => CurrencySubtractAnimText.Saying($"-{amount}").Owner.Show();

    public void ShowTourneyInfo(string TourneyID)
    {
        RewardPanel.Owner.Show();
        RewardPanel.UpdateUi(TourneyID, Panels.TourneyPanel, isCompleted: false);
    }

    protected override void OnCreate()
    {
        BackButton.Clicked += OnBackBtnClick;
        ProfileButton.Clicked += ShowUpdateDetailsPanel;
        Title.liveButton.Clicked += OnLeftArrowClicked;
        Title.PastButton.Clicked += OnRightArrowClicked;
        foreach (var tab in Tabs)
        {
            tab.Button.Clicked += () => OpenTab(tab.Panel);
        }
    }

    protected override void OnEnable()
    {
        // The cover stays up until a later step lifts it, such as the arrival of the offer, the
        // name editor or a dialogue.
        LoadingDialog(true);
        UpdateCurrency(rewardClaimed: false);
        ReloadProfile();
        CheckForUnclaimedRewardsExclamation();
        // Subscribed here and released in OnDisable, so a hidden hub does not react and showing it
        // again does not add a second handler.
        QuenloController.Instance.UserProfileUpdated += OnProfileUpdate;
        QuenloController.Instance.ErrorFromServer += OnErrorFromServer;
    }

    protected override void OnStart() => CanvasScaleChange.Fit(this, uprightTablets: false);

    protected override void OnDisable()
    {
        QuenloController.Instance.UserProfileUpdated -= OnProfileUpdate;
        QuenloController.Instance.ErrorFromServer -= OnErrorFromServer;
    }

    private static void OnBackBtnClick() => Screens.BackToLobby();

    private static void OnErrorFromServer(string ErrorMsg, int ErrorCode)
    {
        Debug.LogError($"OnErrorFromServer Inside Tpourneypanel Hit >>>>{ErrorMsg}");
        Screens.ErrorFromServerRcvd(ErrorCode, ErrorMsg);
    }

    /// <summary>
    /// Runs next only if the refresh succeeded and a session is really there. Otherwise next is
    /// dropped and the error goes to the screens without a code; the exception may be null, when
    /// the refresh ended well but left no session.
    /// </summary>
    private static IEnumerable<Wait> AfterRefreshingSession(Action next)
    {
        var refresh = QuenloController.Instance.RefreshSession();
        yield return Wait.For(refresh);

        if (refresh.IsCompletedSuccessfully && QuenloController.Instance.ChechkForSession())
        {
            next();
        }
        else
        {
            Debug.LogWarning($"The session was not refreshed: {refresh.Exception?.InnerException?.Message}");
            Screens.ErrorFromServerRcvd(QuenloException.NoCode, null);
        }
    }

    private void ConfettiAnimation() => celebrations.Restart();

    private void ShowTourneyItemNew(Panels Currentpanel, Dictionary<string, string>? metaData, bool ShowFriendlyCompleted)
    {
        LoadingDialog(true);
        if (Currentpanel == Panels.CompletedPanel)
        {
            // CompletdListProcess reads this later to decide between finished friendly matches and
            // finished tournaments, so it has to be set before the offer arrives.
            CurrentPanelEnable = ShowFriendlyCompleted ? Panels.FriendlyPanel : Panels.TourneyPanel;
        }

        // The two requests do not wait for each other, and either answer may come first. Rows can
        // thus be bound before the currencies have names, which CurrencyDataRcvd makes good.
        this.Ask<IAPICurrencyList>(Service.GetCurrencyData, CurrencyDataRcvd);
        this.Ask<IApiTourneyList>(Service.GetTourneydetail, data => TourneyDataRcvd(data, Currentpanel, metaData));
    }

    private void CurrencyDataRcvd(IAPICurrencyList data)
    {
        // Has to be read before the update fills the list. Only the first delivery of names calls
        // for binding the existing rows again.
        var rowsLackNames = State.currencyList.Count == 0;
        State.UpdateCurrencyList(data);
        UpdateCurrency(rewardClaimed: false);
        if (rowsLackNames)
        {
            theList.Refresh(0, theList.RowCount);
        }
    }

    private void TourneyDataRcvd(IApiTourneyList data, Panels CurrentPanel, Dictionary<string, string>? metaData)
    {
        LoadingDialog(false);
        // The tabs build their rows from the state, so the offer is stored before one is opened.
        State.UpdateTourneyData(data);
        if (CurrentPanel == Panels.CompletedPanel)
        {
            CompletdListProcess();
        }
        else
        {
            // The pending action must be in place before the tab opens, because binding the rows
            // uses it up.
            TakePendingAction(metaData);
            OpenTab(CurrentPanel);
        }

        // Comes last, so that the celebration starts on the newly opened view and not before it is
        // reset.
        CelebrateClaimOfAll(metaData);
    }
}
