namespace CaseWorkshop.Modes;

// The auction itself, which takes the place of the result screen: the photo, the offers, the sale and the handover.
public sealed partial class AuctionManager
{
    private const float PhotoSeconds = 0.2f;

    /// <summary>In degrees a second. The case lingers while it shows its decorated face, and hurries past its screen.</summary>
    private const float FaceSpin = 22, ScreenSpin = 220;

    private Auction_Scene m_Scene = null!;
    private bool Init;
    private int CurrentActionID;
    private bool isBestRv;

    /// <summary>A bidder's offer begins.</summary>
    public event Action<ActionInfo>? ActionStartAction;

    /// <summary>The current bidder is sent away.</summary>
    public event Action? ActionEndAction;

    public static AuctionManager Instance { get; private set; } = null!;

    /// <summary>The case on show, until its buyer takes it.</summary>
    public SceneObject? phoneCase { get; private set; }

    public List<ActionInfo> ActionInfos { get; } = [];

    /// <summary>The buyer.</summary>
    public ActionInfo? BestPriceAuction { get; private set; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static PhoneManager Phones => PhoneManager.Instance;

    private static SceneObject? FinishedCase => MissionManager.Instance.PrepareType switch
    {
        PrepareType.Acrylic => Phones.Phone_AcrylicModle,
        PrepareType.Marble => Phones.Phone_Marble,
        PrepareType.PopIt => StepPopItBase.Instance.PopItPhone,
        _ => Phones.Phone_Glue,
    };

    /// <summary>Starts the auction; only the first call counts.</summary>
    public void InitAuctionScene()
    {
        if (!Init)
        {
            Init = true;
            Run(Open());
        }
    }

    public void NextActionPlayer()
    {
        ActionEndAction?.Invoke();
        CurrentActionID++;
        BeginOffer();
    }

    public void AcceptActionPrices(ActionInfo accepted)
    {
        (BestPriceAuction, isBestRv) = (accepted, false);
        ActionInfos.Remove(accepted);
        m_Scene.SetAcceptPrices(accepted, ActionInfos);
    }

    /// <summary>Calls back whoever offered most, and sells to them.</summary>
    public ActionInfo GetBestActionPrice()
    {
        var buyer = ActionInfos.First(bidder => bidder.bestPrice);
        (BestPriceAuction, isBestRv) = (buyer, true);
        m_Scene.SetBestPrices(buyer, ActionInfos[^1]);
        return buyer;
    }

    /// <summary>
    /// The case is sold, with its pay, in the same write of the settings: a game that stops before the buyer has gone
    /// must not hold the auction again.
    /// </summary>
    public void Sold()
    {
        Game.FilePhoto(CustomerManager.Instance.VipStartGame);
        PaidAhead.PayBegins();
        SaveState(false);
    }

    /// <summary>The buyer takes the case once the coins have reached the counter.</summary>
    public void ActionComlete()
    {
        var buyer = BestPriceAuction!;
        var hands = buyer.player.Get<PhoneGirlAnim>();
        hands.Hold(phoneCase!);
        hands.Play();
        phoneCase = null;
        m_Scene.Particles.Hide();
        EventManager.Auction_CompleteEvent(buyer.actionID + 1, isBestRv, buyer.offserPrice);
        Run(SeeOff(buyer.Animator));
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    protected override void OnTick()
    {
        if (!Pointer.Held && phoneCase is not null)
        {
            var turnedAway = (1 - phoneCase.Forward.Z) / 2;
            phoneCase.TurnBy(0, float.Lerp(FaceSpin, ScreenSpin, turnedAway) * Clock.Delta, 0);
        }
    }

    /// <summary>An auction is an extra, so the day and its counters stay as they were.</summary>
    private static IEnumerable<Wait> SeeOff(Animator buyer)
    {
        yield return Wait.Seconds(buyer.Play("photo01").Length);
        yield return Wait.Seconds(buyer.Play("irl_go").Length);

        SaveState(false);
        GameSettingPrefs.StencilTimes += GameSettingPrefs.StencilPaint ? 1 : 0;
        GameSettingPrefs.StencilPaint = GameSettingPrefs.GlobalMask = GameSettingPrefs.DebugForStencil = false;
        EventManager.SendAuctionVIPLevelCompleted();
        Stage.Load(MLStringDefine.ClearMemory);
    }

    private static void LeaveWorkshop()
    {
        Phones.Phone_Glue.IfExists()?.Hide();
        Phones.Phone_AcrylicModle.IfExists()?.Hide();
        Game.SceneLight02.Hide();
        Game.Desk.Hide();
        PhoneRoot.Instance?.Owner.Hide();

        // The hall has a camera of its own.
        Game.MainCamera.Sees = 0;
    }

    private IEnumerable<Wait> Open()
    {
        Game.m_ShotCamera.Owner.Show();
        yield return Wait.EndOfFrame;

        ResultPanel.StraightenCase();
        Game.cacheTexture2D = ResultPanel.Photograph();
        Game.SoundManager.PlaySFX("take_photo");
        yield return Wait.Seconds(PhotoSeconds);

        LeaveWorkshop();

        // The hall is built while the workshop is out of sight: what only the order needed can go first, and is given back
        // before the hall and its bidders need room.
        RecentContent.Pause();
        GameGcClear.HandBack();
        m_Scene = Template.Spawn<Auction_Scene>(Auction_Scene.TemplatePath);
        m_Scene.InitEvent();
        phoneCase = FinishedCase!.AttachTo(m_Scene.m_PhoneCaseParent).ResetPlacement();
        phoneCase.Show();
        CreateBidders();
        Auction_PlayingPanel.Create();
        BeginOffer();
    }

    private void BeginOffer()
    {
        var bidder = ActionInfos[CurrentActionID];
        EventManager.Auction_NextEvent(CurrentActionID + 1, bidder.offserPrice);
        ActionStartAction?.Invoke(bidder);
    }
}
