namespace CaseWorkshop.Progression;

// The choice between the plain reward and a larger one for a video.
public sealed partial class ResultPanel
{
    private const string Placement = "ClaimButton";
    private const int VideoFactor = 2;
    private const float CountUpSeconds = 0.5f, OfferGoneSeconds = 0.2f;

    private int baseCoins;

    /// <summary>A video has paid.</summary>
    private bool HadShow;

    /// <summary>
    /// The offer is declined or a video has paid: nothing brings either choice back, neither the No thanks that comes
    /// late by itself nor the one that a video closed early brings out, so that the order is paid once.
    /// </summary>
    private bool chosen;

    public required SceneObject m_CoinGo { get; init; }

    public required SceneObject m_CoinVipGo { get; init; }

    public required Label m_BottomCoinText { get; init; }

    public required Label m_BottomCoinVipText { get; init; }

    /// <summary>Where the flying coins start.</summary>
    public required Image m_BottomCoinIcon { get; init; }

    public required ClaimOffer Claim { get; init; }

    public required Button m_NoThanksBtn { get; init; }

    /// <summary>Swallows every tap once the choice is made, so that nothing pays twice.</summary>
    public required SceneObject m_shield { get; init; }

    /// <summary>Tells the dial whether the video was watched.</summary>
    public event Action<bool>? RvSucceedEvent;

    /// <summary>Tells the dial the plain reward.</summary>
    public event Action<int>? ResultCoinShowEvent;

    private static VipCustomData Vip => CustomerManager.Instance.VipCustomData;

    private static int BaseCoins =>
        IsVip ? Vip.CoinReward[GameSettingPrefs.GLDDayIndex] : MissionManager.Instance.CurDayCurCoin();

    private static int ClaimCoins => BaseCoins * (IsVip ? Vip.Magnification : VideoFactor);

    private void OfferReward()
    {
        Claim.Caption = LocalizationMgr.Instance.GetLocalization(IsVip ? "txt_claim_rv_4" : "txt_claim_rv_2");
        Claim.Amount = ClaimCoins;
        Claim.m_ClaimBtn.Clicked += OnClaimClick;
        InitStatus();
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        RewardedVideo.ReportImpression(Placement);

        m_NoThanksBtn.Clicked += DoClickThanks;
        Owner.After(GameSettingPrefs.WaitTime, () => m_NoThanksBtn.Owner.Active = !chosen);
    }

    private void ShowBaseCoins()
    {
        m_CoinGo.Active = !IsVip;
        m_CoinVipGo.Active = IsVip;
        SetCoinText(baseCoins = BaseCoins);
        ResultCoinShowEvent?.Invoke(baseCoins);
    }

    private void SetCoinText(int coin) => m_BottomCoinText.Text = m_BottomCoinVipText.Text = $"{coin}";

    private void InitStatus() => OnRvStateChange(QXPRewardedAds.IsReady());

    private void OnRvStateChange(bool ready) => Claim.IsReady = ready;

    private void OnClaimClick()
    {
        if (!chosen && QXPRewardedAds.IsReady())
        {
            RewardedVideo.Watch(Placement, OnRvReward);
        }
    }

    private void OnRvReward(bool watched)
    {
        if (chosen)
        {
            return;
        }

        (HadShow, chosen) = (watched, watched);
        m_NoThanksBtn.Owner.Active = !watched;
        RvSucceedEvent?.Invoke(watched);
        if (!watched)
        {
            InitStatus();
            return;
        }

        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        Claim.Owner.Hide();
        Run(RvSuccess());
    }

    private IEnumerable<Wait> RvSuccess()
    {
        m_shield.Show();
        var coins = GameSettingPrefs.Coins_multiplier ? ResultPanelCoins_multiplier.GetMultiplierCoin : ClaimCoins;
        Tween.Value(baseCoins, coins, CountUpSeconds, shown => SetCoinText((int)shown)).BoundTo(Owner);
        yield return Wait.Seconds(CountUpSeconds);

        yield return Wait.For(PayCoins(coins));
        Log.Info("OnNoThanksClick");
        Reset();
    }

    private void DoClickThanks()
    {
        if (chosen)
        {
            return;
        }

        chosen = true;
        Log.Info($"DoClickThanks {Owner.Name}");
        Run(ClickTanks());
    }

    private IEnumerable<Wait> ClickTanks()
    {
        // The offer is declined: neither choice stays up looking as if it could still be taken while the coins fly.
        m_NoThanksBtn.Owner.Hide();
        Claim.Owner.ScaleTo(0, OfferGoneSeconds, Ease.InBack).Then(Claim.Owner.Hide);
        m_shield.Show();
        yield return Wait.For(PayCoins(baseCoins));
        Log.Info("ClickTanks");
        Reset();
    }

    private IEnumerable<Wait> PayCoins(int coins)
    {
        Game.NotePaid();
        yield return Wait.For(FlyCoin.Pay(coins, m_BottomCoinIcon.Owner.Position, m_CoinBar.Child("CoinBar/Image"), this));
        yield return Wait.Seconds(GameSettingPrefs.Coins_multiplier ? 1.2f : 0.5f);
    }
}
