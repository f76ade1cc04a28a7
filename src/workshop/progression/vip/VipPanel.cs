using CaseWorkshop.Modes;

namespace CaseWorkshop.Progression;

/// <summary>
/// Stands in for the start button when the customer is a VIP: what they pay and give, a video that starts their order, and
/// a way to turn them down. The counter screen calls <see cref="Creat"/>, <see cref="InitUi"/> and, once the customer has
/// arrived, <see cref="Init"/>.
/// </summary>
public sealed class VipPanel : Component
{
    internal const string TemplatePath = "UIPrefabs/VipPanel";
    internal const string LeaderBoardPath = "VipPanel_LeaderBoard";

    private const string Placement = "VipStart";
    private const float CrownShrinkSeconds = 0.2f;
    private const float EmptyCounterSeconds = 1;

    private SceneObject? m_PlayerCrown;
    private bool canClick;

    /// <summary>The VIP is being sent away.</summary>
    public event Action? OnSkip;

    /// <summary>Everything but the crown.</summary>
    public required SceneObject Offer { get; init; }

    public required SceneObject m_Crown { get; init; }

    public required Label m_CoinText { get; init; }

    public required Button m_StartBtn { get; init; }

    /// <summary>Takes the start button's place while no video is ready.</summary>
    public required Button m_UnStartBtn { get; init; }

    public required Button m_SkipBtn { get; init; }

    /// <summary>Holds the icon of the VIP's gift.</summary>
    public required SceneObject VipUse { get; init; }

    public required SceneObject m_Add { get; init; }

    public required SceneObject m_VipIcon { get; init; }

    private static CustomerManager Customer => CustomerManager.Instance;

    public static VipPanel Creat() => Template.Spawn<VipPanel>(
        GameSettingPrefs.Quenlo_POC_with_Full_Score_UI ? LeaderBoardPath : TemplatePath, GameSceneManager.Instance._Canvas);

    public void InitUi()
    {
        if (Customer.IsVipCustomer)
        {
            m_CoinText.Text = $"{Customer.VipCustomData.CoinReward.GetValueOrDefault(GameSettingPrefs.GLDDayIndex)}";
        }
    }

    public void Init()
    {
        m_PlayerCrown = Customer.PlayerModle.IfExists()?.FindChild("Crown");
        m_Crown.Show();
        FreshCrownPosition();
        canClick = true;
    }

    protected override void OnStart()
    {
        Owner.After(GameSettingPrefs.WaitTime, () => m_SkipBtn.Owner.Show());
        m_StartBtn.Clicked += OnRvClick;
        m_UnStartBtn.Clicked += TextTip.ShowVideoUnavailable;
        m_SkipBtn.Clicked += OnSkipClick;
        CreatVipUnLockIcon();

        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        OnRvStateChange(QXPRewardedAds.IsReady());
        EventManager.SendRvEvent(MLStringDefine.RVImpression, Placement, true);
    }

    protected override void OnLateTick() => FreshCrownPosition();

    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnRvStateChange;

    private static float IconScale(GoodsType kind) => kind switch
    {
        GoodsType.SprayCan => 0.5f,
        GoodsType.TwoSticker or GoodsType.ThreeSticker => 1.3f,
        _ => 0.4f,
    };

    private static void RecordSkip()
    {
        GameDBManager.Instance.normalData.SkipVip(new(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, Skip: true));
        GameSettingPrefs.CaseTotalToVip++;
        GameSettingPrefs.VipTotalTimes++;
        if (GameSettingPrefs.AuctionGame)
        {
            AuctionManager.SaveState(true);
        }
    }

    private void CreatVipUnLockIcon()
    {
        var gift = ItemManager.Instance.NextVipReward;
        m_Add.Active = m_VipIcon.Active = gift is not null;
        if (gift is { GoodsType: not GoodsType.Phone })
        {
            LockPanelTools.CreateIcon(VipUse, gift)?.Scaled(IconScale(gift.GoodsType));
        }
    }

    private void FreshCrownPosition()
    {
        if (m_Crown.Active && m_PlayerCrown.Exists())
        {
            m_Crown.Position = Camera.Main!.ToScreen(m_PlayerCrown.Position).WithZ(0);
        }
    }

    private void OnRvStateChange(bool ready) => (m_StartBtn.Owner.Active, m_UnStartBtn.Owner.Active) = (ready, !ready);

    private void OnRvClick()
    {
        if (canClick)
        {
            RewardedVideo.Watch(Placement, OnRvAction, beforeMission: true);
        }
    }

    private void OnRvAction(bool watched)
    {
        Customer.VipStartGame = watched;
        if (watched)
        {
            StartVipGame();
        }
        else
        {
            OnRvStateChange(QXPRewardedAds.IsReady());
        }
    }

    private void StartVipGame()
    {
        Customer.AnnounceVipStart();
        KeepCrown();
        Owner.Destroy();
    }

    /// <summary>She is a VIP for the whole visit: the crown stays over her head, also as she comes to take her case.</summary>
    private void KeepCrown()
    {
        if (Customer.PlayerModle.IfExists() is { } vip && m_PlayerCrown.Exists())
        {
            var holder = new SceneObject("VipCrown").Stretch().With(new CrownOverHead { Crown = m_Crown, Person = vip, Marker = m_PlayerCrown });
            holder.AttachTo(Owner.Parent);
            m_Crown.AttachTo(holder, keepPlace: true);
        }
    }

    private void OnSkipClick()
    {
        OnSkip?.Invoke();
        Offer.Hide();
        m_Crown.ScaleTo(0, CrownShrinkSeconds).Then(() => m_Crown.Hide());
        RecordSkip();
        MissionManager.Instance.InitPhoneData();
        StormOut();
    }

    /// <summary>By delayed calls, which go on while a tour of the shop hides this panel.</summary>
    private void StormOut()
    {
        var vip = Customer.PlayerAnim!;
        Owner.After(vip.Play("angry").Length, () =>
            Owner.After(vip.Play("irl_go").Length + EmptyCounterSeconds, OnNextPlayerComeIn));
    }

    private void OnNextPlayerComeIn()
    {
        Owner.Destroy();
        Customer.PlayerModle!.Destroy();
        Customer.Skip = true;
        Customer.Initialized();
        Customer.AnnounceNextCustomer();
    }
}
