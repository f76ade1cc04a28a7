using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>Puts the customer of the current order at the counter, and knows whether that customer is a VIP.</summary>
public sealed class CustomerManager : Component
{
    /// <summary>Another customer has taken the place of one who was turned away.</summary>
    public event Action? OnNextPlayerCome;

    public event Action? OnVipStartSuccess;

    public event Action? OnRevengeStartSuccess;

    public static CustomerManager Instance { get; private set; } = null!;

    public required SceneObject m_PlayerRoot { get; init; }

    public SceneObject? PlayerModle { get; private set; }

    public Animator? PlayerAnim { get; private set; }

    public Camera UiCamera => Canvas.ScreenCamera;

    /// <summary>The player has just turned the first VIP away.</summary>
    public bool Skip { get; set; }

    /// <summary>The order was started as a VIP or auction order.</summary>
    public bool VipStartGame { get; set; }

    /// <summary>The customer's place in the VIP or the ordinary list, by which they can come back another day.</summary>
    public int playerIndex { get; private set; }

    /// <summary>Shows whether the services are up, and the VIP count, in god mode.</summary>
    public bool printready { get; init; } = true;

    public VipCustomData VipCustomData => GameGldInit.VipGldData.VipCustomData;

    public int VipInterval => VipCustomData.VipInterval;

    public bool IsVipCustomer => IsFirstVipDue ? !Skip : MissionManager.Instance.IsVipCustomer;

    private bool IsFirstVipDue =>
        GameSettingPrefs.DayIndex == VipCustomData.FirstAppearDay && GameSettingPrefs.SmallIndex == VipCustomData.FirstAppearCase;

    public void Initialized() => CreatPlayer();

    public void CreatPlayer()
    {
        if (MiniGameCleanDirty.Instance.nextReturn)
        {
            CreatReturningPlayer(MiniGameCleanDirty.Instance);
        }
        else if (RevengeManger.Instance.TakeSlot())
        {
            CreatRevengePlayer();
        }
        else if (IsVipCustomer)
        {
            CreatBossOrVipPlayer();
        }
        else
        {
            CreatNormalPlayer();
        }
    }

    public void CreatRevengePlayer() => Spawn(RevengeManger.Instance.GetCustomerData().prefabsPath);

    public void CreatBossOrVipPlayer()
    {
        playerIndex = Visitors.Planned(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, MLStringDefine.VipPlayer.Length, salt: 1);
        Spawn(MLStringDefine.VipPlayer[playerIndex]);
    }

    public void AnnounceNextCustomer() => OnNextPlayerCome?.Invoke();

    public void AnnounceVipStart() => OnVipStartSuccess?.Invoke();

    public void AnnounceRevengeStart() => OnRevengeStartSuccess?.Invoke();

    /// <summary>Shows a crown of the interface above a VIP's head.</summary>
    public void SetCrownPos(SceneObject? crown)
    {
        if (crown.Exists() && PlayerModle.Exists() && PlayerModle.FindChild("Crown") is { } marker)
        {
            crown.Show();
            crown.Position = Camera.Main!.ToScreen(marker.Position).WithZ(0);
        }
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    protected override void OnTick()
    {
        if (printready && CommonDebugData.InGodMode)
        {
            var servicesReady = QXPManager.Instance?.IsCoreInitialized ?? false;
            QuickOverlay.Text(new(10, 10, 200, 20), $"<color=#ff0000>{servicesReady}:{GameSettingPrefs.VipTimes}</color>");
        }
    }

    private void CreatReturningPlayer(MiniGameCleanDirty client)
    {
        var owners = client.CurData.IsVip ? MLStringDefine.VipPlayer : MLStringDefine.NormalPlayer;
        Spawn(owners[StoredRange.Within("returning case's owner", client.CurData.PlayerIndex, 0, owners.Length - 1)]);
        PlayerModle!.Get<PhoneGirlAnim>().SetCleanPhone(client.DirtyPhone!);
    }

    private void CreatNormalPlayer()
    {
        playerIndex = Visitors.Next(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, MLStringDefine.NormalPlayer.Length);
        Spawn(MLStringDefine.NormalPlayer[playerIndex]);
    }

    private void Spawn(string model)
    {
        PlayerModle = Template.Spawn(model, m_PlayerRoot);
        PlayerAnim = PlayerModle.Get<Animator>();
        PlayerModle.Get<PhoneGirlAnim>().HoldOrderPhone(MissionManager.Instance.PhoneModel);
    }
}
