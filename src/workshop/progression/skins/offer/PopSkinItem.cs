/*
 * Runs one offer card from the moment InitSkinContent sets its skin, which must come first because
 * price and lock are read from it. The balance picks a coin or a video face, and later changes of
 * balance or video readiness grey the button, light it, or turn a coin face into a video one. A
 * tap pays with coins if they suffice and otherwise plays a video; both ways end in Buy, which
 * raises OnGainEvent and then plays the purchase animation. The card itself takes no coins and
 * unlocks nothing, which is left to the event's subscribers.
 */
namespace CaseWorkshop.Progression;

/// <summary>One card of the skin offer. Its skin goes for coins or, when the balance is short, for a video.</summary>
public sealed class PopSkinItem : Component
{
    private const float FlashSeconds = 0.4f, TickSeconds = 0.2f, TickOvershoot = 1.3f;

    private Material? m_GrayMat;
    private string m_RvName = "";
    private bool isRv;

    /// <summary>Raised with the card when its skin is bought, and with whether that was for coins.</summary>
    public event Action<PopSkinItem, bool>? OnGainEvent;

    /// <summary>Raised after a video, however it ended.</summary>
    public event Action? RvRefreshEvent;

    public required Label m_SkinType { get; init; }

    public required Image m_SkinContent { get; init; }

    public required Button m_GainBtn { get; init; }

    /// <summary>The two faces of the button, each with a child "Text".</summary>
    public required SceneObject m_Coin { get; init; }

    public required SceneObject m_RV { get; init; }

    /// <summary>Covers a skin that has been bought.</summary>
    public required SceneObject Mask { get; init; }

    public required Image Right { get; init; }

    public required Image White { get; init; }

    public required SceneObject Particles { get; init; }

    /// <summary>The skin on offer, set by <see cref="InitSkinContent"/>.</summary>
    public SkinItemData Skin { get; private set; } = null!;

    /// <summary>
    /// Read from the save at each use and kept per tool, so cards of the same tool share a price.
    /// </summary>
    public int Price => PopSkinSaveData.GetInstance().GetPopSkinData(Skin.Type);

    public bool canPay => GameSettingPrefs.CoinCount >= Price;

    /// <summary>
    /// Follows the skin's lock, which SkinManager clears when the skin is gained; the card keeps no
    /// flag of its own.
    /// </summary>
    private bool IsBought => !Skin.IsLocked;

    /// <summary>Puts a skin on offer, with the button that suits the balance.</summary>
    public void InitSkinContent(SkinItemData skin, Material gray)
    {
        (Skin, m_GrayMat) = (skin, gray);
        m_SkinType.Text = RvOfferTool.GetSkinName(skin);
        m_SkinContent.Sprite = RvOfferTool.GetSkinSprite(skin);
        m_RvName = $"skinOfferPurchased{skin.Type}_{skin.Index:D3}";
        // Undoes what ClaimComplete left behind, so the card can take a new skin.
        Mask.Active = White.Owner.Active = false;
        Particles.Active = m_GainBtn.Interactable = true;
        if (canPay)
        {
            InitCoinBtn();
        }
        else
        {
            InitRvBtn();
        }
    }

    /// <summary>A coin card that the balance no longer covers becomes a video card, except after a reshuffle.</summary>
    public void CoinChangeEvent(bool reshuffle)
    {
        if (isRv || IsBought)
        {
            return;
        }

        // With a price of 300, a drop from 500 to 200 coins greys the button, and InitRvBtn then
        // gives it the video face; after a reshuffle it stays a grey coin card.
        ShowUsable(canPay, shines: canPay);
        if (!canPay && !reshuffle)
        {
            InitRvBtn();
        }
    }

    public void RvRefresh()
    {
        if (!IsBought)
        {
            ShowUsable(canPay || QXPRewardedAds.IsReady(), shines: canPay);
        }
    }

    public void SentRvEvent()
    {
        if (isRv)
        {
            RewardedVideo.ReportImpression(m_RvName, beforeMission: true);
        }
    }

    protected override void OnCreate()
    {
        m_GainBtn.Clicked += OnGainButtonClick;
        QXPRewardedAds.ReadyEvent += OnReadyChanged;
    }

    /// <summary>
    /// The event is static and would otherwise keep hold of the destroyed card; the button's own
    /// event goes with the button.
    /// </summary>
    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnReadyChanged;

    private void InitCoinBtn()
    {
        ShowFace(video: false, $"{Price}");
        ShowUsable(canPay, shines: canPay);
    }

    private void InitRvBtn()
    {
        ShowFace(video: true, LocalizationMgr.Instance.GetLocalization("txt_claim"));
        ShowUsable(QXPRewardedAds.IsReady(), shines: false);
        SentRvEvent();
    }

    private void ShowFace(bool video, string text)
    {
        (isRv, m_RV.Active, m_Coin.Active) = (video, video, !video);
        m_GainBtn.Owner.Get<Image>().Sprite = Plates.Pill(video ? Theme.Video : Theme.Go);
        (video ? m_RV : m_Coin).Child("Text").Get<Label>().Text = text;
    }

    /// <summary>
    /// Changes looks only: a grey button still takes taps, which is how the player gets to see the
    /// tip about a missing video.
    /// </summary>
    private void ShowUsable(bool usable, bool shines)
    {
        m_GainBtn.Owner.Get<Image>().Material = usable ? null : m_GrayMat;
        m_GainBtn.Owner.Child("lightMask").Active = shines;
    }

    private void OnReadyChanged(bool ready)
    {
        if (isRv && !IsBought)
        {
            ShowUsable(ready, shines: false);
        }
    }

    private void OnGainButtonClick()
    {
        // The balance at the tap decides, not the face shown.
        if (canPay)
        {
            Buy(byCoins: true);
        }
        else if (QXPRewardedAds.IsReady())
        {
            RewardedVideo.Watch(MLStringDefine.Pop_skinPurchasedRV, OnVideoOver, beforeMission: true, reportedAs: m_RvName);
        }
        else
        {
            TextTip.ShowVideoUnavailable();
        }

        RvRefresh();
    }

    private void OnVideoOver(bool watched)
    {
        if (watched)
        {
            Buy(byCoins: false);
        }
        else
        {
            Log.Info("no look Rv");
        }

        RvRefreshEvent?.Invoke();
    }

    private void Buy(bool byCoins)
    {
        // The skin may have been gained while the video ran, and is then not handed out again.
        if (!IsBought)
        {
            OnGainEvent?.Invoke(this, byCoins);
            ClaimComplete();
        }
    }

    private void ClaimComplete()
    {
        m_GainBtn.Interactable = Particles.Active = false;
        ShowUsable(true, shines: false);
        GameSceneManager.Instance.SoundManager.PlaySFX("get_skin");
        White.Alpha = 0;
        White.Owner.Show();
        // Takes 2 s: 0.8 for the first flash, 0.4 for the tick and 0.8 for the second flash.
        // ShowOwned runs at full white, which hides the switch.
        Tween.Sequence(
            White.FadeTo(1, FlashSeconds, Ease.OutCubic).Then(ShowOwned),
            White.FadeTo(0, FlashSeconds, Ease.InCubic),
            Right.Owner.ScaleTo(TickOvershoot, TickSeconds, Ease.OutCubic),
            Right.Owner.ScaleTo(1, TickSeconds, Ease.InCubic),
            White.FadeTo(1, FlashSeconds, Ease.OutCubic),
            White.FadeTo(0, FlashSeconds, Ease.InCubic));
    }

    private void ShowOwned()
    {
        Mask.Show();
        // Starts from 0, so that the tick can grow in once the white has cleared.
        Right.Scaled(0);
        ShowUsable(false, shines: false);
    }
}
