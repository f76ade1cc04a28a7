/*
 * Runs the counter from a customer's arrival until the order or a cleaning job takes over. OnStart
 * connects the buttons and the customer manager's events, and each arrival then goes through
 * Initialized, which picks an auction, a returning client or an ordinary customer. A tap or an
 * accepted offer leads to OnStartClick, directly or after pre-cleaning, and that destroys the
 * screen. The flag m_isStartCall is shared with the cleaning code, which refuses to begin once it
 * is set. OnDestroy undoes the subscriptions to objects that can outlive the screen.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

/// <summary>
/// The counter screen: the day's progress, the customer's request and the start button. <see cref="Initialized"/> builds
/// it for each customer who arrives, and <see cref="OnStartClick"/> hands over to the <see cref="OrderOpening"/>.
/// </summary>
public sealed partial class UIPanel : Component
{
    private const float TimedEventDelay = 0.5f;
    private const float OverlayFontSize = 16;

    /// <summary>
    /// The manager that OnStart subscribed to, kept so that OnDestroy unsubscribes from that same
    /// object even if Instance has changed or is gone by then.
    /// </summary>
    private CustomerManager? listenedTo;
    private bool m_isStartCall;

    /// <summary>The order has been started.</summary>
    public event Action? OnStartCallBack;

    public required Button m_StartButton { get; init; }

    /// <summary>Stands in for the start button where the leaderboard's score block is shown.</summary>
    public required Button LeaderboardStartBtn { get; init; }

    public required Label StartText { get; init; }

    public required Button SettingButton { get; init; }

    public required GameSetting GameSetting { get; init; }

    public required Button UpgradeButton { get; init; }

    public required SceneObject UpgradeTip { get; init; }

    public required Button AlbumButton { get; init; }

    public required Button SkinButton { get; init; }

    public required SceneObject SkinButtonTip { get; init; }

    public required Button LeaderBoardButton { get; init; }

    public required SceneObject Leaderboardcontent { get; init; }

    /// <summary>Sends a returning client away.</summary>
    public required Button skip { get; init; }

    public required SceneObject Desk { get; init; }

    public required SceneObject Phone { get; init; }

    public required SceneObject SceneCharactor { get; init; }

    /// <summary>
    /// The setting is read at each use, while OnStart connects only the button chosen at that
    /// moment.
    /// </summary>
    public Button StartButton => GameSettingPrefs.Quenlo_POC_with_Full_Score_UI ? LeaderboardStartBtn : m_StartButton;

    private static GameSceneManager Scene => GameSceneManager.Instance;

    private static CustomerManager Customer => CustomerManager.Instance;

    public void Initialized()
    {
        // The order matters: the last customer's panels go first, and a VIP clears a due auction
        // before the flag is read below, or the auction would be offered in the VIP's place.
        CloseOffers();
        CancelAuctionForVip();
        if (GameSettingPrefs.Auction)
        {
            // Nothing more is built while the auction is on offer. Declining it calls this method
            // again, and the customer is greeted then.
            OfferAuction();
            return;
        }

        // The screen is reused from customer to customer, so this restores what the last one's
        // offer or greeting hid. The skip button stays hidden unless GreetReturningClient
        // schedules it.
        skip.Owner.Hide();
        StartButton.Owner.Show();
        StartText.Saying(Localised("txt_tap_to_start")).Owner.Show();
        Grid.Show();
        FitSpeechToLanguage(m_SpeekText);
        if (ReturningClient.nextReturn)
        {
            GreetReturningClient();
        }
        else
        {
            GreetCustomer();
        }

        // Has to follow the lines above, because with the full score layout it hides the start
        // text that they have just shown.
        ShowLeaderBoard();
        EnableGO(Scene.NativeCampaignToggler, GameSettingPrefs.NativeCampaign, nameof(Scene.NativeCampaignToggler));
    }

    /// <summary>Shows or hides the customer and what is written around them.</summary>
    public void SetUIState(bool isShown)
    {
        EnableGO(Scene.LockBar, isShown, nameof(Scene.LockBar));
        EnableGO(StartText, isShown, nameof(StartText));
        EnableGO(skip, isShown, nameof(skip));
        EnableGO(VipClientText, isShown, nameof(VipClientText));
        EnableGO(DayText, isShown, nameof(DayText));
        EnableGO(Customer.PlayerModle, isShown, nameof(Customer.PlayerModle));
        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            EnableGO(Leaderboardcontent, isShown, nameof(Leaderboardcontent));
        }
    }

    public void RefreLeaderBoardUpgradeTip() => LeaderBoardButton.Owner.Get<LeaderBoardTipeffect>().RefreLeaderBoardUpgradeTip();

    /// <summary>The order has been started, so the counter is on its way out.</summary>
    public bool HasStarted => m_isStartCall;

    /// <summary>Starts the order; only the first call counts.</summary>
    public void OnStartClick()
    {
        if (m_isStartCall)
        {
            return;
        }

        // Set before the event is raised, so a handler that leads back here returns at once. The
        // start button, a rude customer's panel and the end of pre-cleaning can all call this
        // method.
        m_isStartCall = true;
        OnStartCallBack?.Invoke();
        GoToWorkbench();
        OrderOpening.Begin();
        Owner.Destroy();
    }

    protected override void OnEnable() => Owner.After(TimedEventDelay, ShortTimeHUDCreat);

    protected override void OnStart()
    {
        StartButton.Clicked += OnStartButton;
        skip.Clicked += OnSkipClick;
        SettingButton.Clicked += GameSetting.Show;
        LeaderBoardButton.Clicked += () => LeaderBoardPopup.Creat();
        AlbumButton.Clicked += () => PhotoAlbumPopup.Creat();
        AlbumButton.Owner.Show();
        SkinButton.Owner.Show();
        SkinButton.Clicked += () => SkinPanelControl.Create();
        GameSettingPrefs.OnGoldCountChange += UpdateSkinButtonTipState;
        SkinManager.Instance.OnGetSkin += OnGetSkin;
        // The events only report later changes, so the badge needs this first update.
        UpdateSkinButtonTipState();
        listenedTo = Customer;
        listenedTo.OnNextPlayerCome += Initialized;
        // A VIP's order may still go through pre-cleaning, as a tap on the button does; a rude
        // customer's order starts straight away.
        listenedTo.OnVipStartSuccess += TakeOrder;
        listenedTo.OnRevengeStartSuccess += OnStartClick;
    }

    protected override void OnTick()
    {
        if (CommonDebugData.InGodMode)
        {
            QuickOverlay.Text(new(10, 30, 400, 20), $"<color=#ff0000>{EnabledFeatures()}</color>", OverlayFontSize);
        }
    }

    protected override void OnDestroy()
    {
        // This event is static and would keep calling into the destroyed screen if the handler
        // stayed on it.
        GameSettingPrefs.OnGoldCountChange -= UpdateSkinButtonTipState;
        SkinManager.Instance?.OnGetSkin -= OnGetSkin;
        listenedTo?.OnNextPlayerCome -= Initialized;
        listenedTo?.OnVipStartSuccess -= TakeOrder;
        listenedTo?.OnRevengeStartSuccess -= OnStartClick;
        // Added in OnPre_Cleaning only. Removing a handler that was not added does nothing, so no
        // check is needed.
        MiniGamePre_Cleaning.Instance?.MiniGamePre_CleaningEnd -= OnStartClick;
    }

    /// <summary>
    /// OnEnable calls this after a delay, and the popups are looked up only then, so one opened in
    /// the meantime still holds the HUD back. An auction offer that exists but is inactive does
    /// not.
    /// </summary>
    private static void ShortTimeHUDCreat()
    {
        // The calendar asks for it when it closes, and so does the auction's offer when it is declined.
        if (Stage.Find<ThirtyDayPopUp>() is null && Stage.Find<Auction_StartPopUI>() is not { Owner.Active: true })
        {
            ShortTimeHUD.Create(isAdaptive: false);
        }
    }

    private static string Localised(string key) => LocalizationMgr.Instance.GetLocalization(key);

    /// <summary>
    /// Gives the ids of the enabled features, each followed by a semicolon, as in "a;b;". It is
    /// empty while the controller, its file or its list is null.
    /// </summary>
    private static string EnabledFeatures() => string.Concat(
        from feature in VarkoRemoteConfigController.Instance?.remoteConfigFile?.configurableFeatures ?? []
        where feature.featureState
        select $"{feature.featureId};");

    /// <summary>
    /// A missing object is logged and passed over, so the remaining ones are still switched. The
    /// name comes as a parameter because a missing object cannot supply one.
    /// </summary>
    private static void EnableGO(SceneObject? thing, bool isActive, string name)
    {
        if (thing.Exists())
        {
            thing.Active = isActive;
        }
        else
        {
            Log.Error($"UIPanel => SetUIState Empty: {name}");
        }
    }

    private void GreetCustomer()
    {
        OpenOffer();

        // On the first day nobody walks in, so there is no bubble to wait for.
        var walksIn = GameSettingPrefs.DayIndex > 1;
        // When somebody walks in, the button stays locked through the walk and the bubble's
        // growth: PlayPlayerAnim leads to InitBubbleEvent and then PopUpBubble, which unlocks it.
        // Otherwise it can be tapped at once.
        StartButton.Interactable = !walksIn;
        if (walksIn)
        {
            PlayPlayerAnim();
        }

        InitUi();
        InitBar();
    }

    private void UpdateSkinButtonTipState() => SkinButtonTip.Active = SkinManager.Instance.HaveEnoughCoinToGainSkin();

    /// <summary>A new skin raises the price of the next.</summary>
    private void OnGetSkin(SkinType type, int index) => UpdateSkinButtonTipState();

    /// <summary>
    /// Swaps the shop for the desk and the phone. With pre-cleaning it runs twice, on leaving for
    /// the job and again in OnStartClick; it sets states rather than toggling them, so the second
    /// run asks for the same result.
    /// </summary>
    private void GoToWorkbench()
    {
        Scene.ShadowCamera.Show();
        Scene.LockBar.Hide();
        Scene.SafeAreaMask.Show();
        SceneCharactor.Hide();
        Desk.Show();
        Phone.Show();
    }

    private void ShowLeaderBoard()
    {
        if (!GameSettingPrefs.LeaderBoard)
        {
            return;
        }

        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            StartText.Owner.Hide();
            m_StartButton.Owner.Hide();
            Leaderboardcontent.Show();
        }

        LeaderBoardButton.Owner.Show();
        RefreLeaderBoardUpgradeTip();
    }
}
