/*
 * Sells the next level of one upgrade line. Refresh reads the saved level, looks up the step that
 * follows it and shows the card as finished, locked until a day, on sale for coins or on sale for
 * a video. Both ways of paying meet in OnUpgradeOver, which saves the level and raises
 * OnUpgradeShop. The card does not redraw itself after a sale: the subscriber has to call Refresh,
 * and until then the level and price from the last Refresh stay in use.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>The card of one line of upgrades. Its next level goes for coins or, when the balance is short, for a video.</summary>
public sealed class ShopUpgradeItem : Component
{
    private UnlockInfo? m_unlockData;
    private int m_upgradeCoin;
    private int curLevel;

    public event Action<UpgradeType>? OnUpgradeShop;

    public required UpgradeType m_upgradeType { get; init; }

    public required Label m_upgradeLevel { get; init; }

    /// <summary>A mark for each level, of which those reached are lit.</summary>
    public required Image[] LevelMarks { get; init; }

    public required Button m_coinButton { get; init; }

    public required Label m_coinCount { get; init; }

    public required Button m_rvButton { get; init; }

    public required SceneObject m_lockUnit { get; init; }

    public required Label m_lockLevel { get; init; }

    /// <summary>Shown at the top level.</summary>
    public required SceneObject TopUnit { get; init; }

    /// <summary>Takes the card's taps while nothing can be bought.</summary>
    public required CommonSoundButton m_unClickMask { get; init; }

    /// <summary>
    /// Read off the button itself, so Refresh has to switch m_rvButton before it asks.
    /// </summary>
    private bool m_RvUsed => m_rvButton.Owner.Active;

    private string m_RVKey => $"{m_upgradeType}_upgrade";

    private string LineName => $"{m_upgradeType}".ToLowerInvariant();

    public static string TemplateOf(UpgradeType type, bool withScore) => withScore ? $"{type}Item_score" : $"Upgrade/{type}Item";

    public void Refresh()
    {
        curLevel = GameSettingPrefs.GetDecorationLevel(m_upgradeType);
        m_unlockData = DecorateGLDData.GetInstance().GetDate(curLevel);
        m_upgradeCoin = m_unlockData?.PriceOf(m_upgradeType) ?? 0;
        ShowLevel();

        // At the top level m_unlockData is null, and comparing with null gives false, so neither
        // button shows and the mask goes up.
        var onSale = GameSettingPrefs.DayIndex >= m_unlockData?.UnlockDay;
        var affordable = GameSettingPrefs.CoinCount >= m_upgradeCoin;
        TopUnit.Active = m_unlockData is null;
        m_lockUnit.Active = m_unlockData is not null && !onSale;
        m_coinButton.Owner.Active = onSale && affordable;
        // With a price of 100, a balance of 100 shows the coin button and 99 the video button.
        m_rvButton.Owner.Active = onSale && !affordable;
        m_unClickMask.Owner.Active = !onSale;
        if (m_RvUsed)
        {
            OnReadyChanged(QXPRewardedAds.IsReady());
            RewardedVideo.ReportImpression(m_RVKey, beforeMission: true);
        }
    }

    protected override void OnCreate()
    {
        m_coinButton.Clicked += BuyForCoins;
        m_rvButton.Clicked += () => RewardedVideo.Watch(m_RVKey, OnVideoOver, beforeMission: true);
        m_unClickMask.OnClickEvent += ExplainMask;
        QXPRewardedAds.ReadyEvent += OnReadyChanged;
    }

    /// <summary>
    /// The event belongs to a static source, which would otherwise keep calling a destroyed card.
    /// </summary>
    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnReadyChanged;

    private void ShowLevel()
    {
        m_upgradeLevel.Text = LocalizationMgr.Instance.GetLocalization($"txt_level_{LineName}");
        m_lockLevel.Text = LocalizationMgr.Instance.GetLocalization($"txt_day_{LineName}");
        m_coinCount.Text = $"{m_upgradeCoin}";
        foreach (var (i, mark) in LevelMarks.Index())
        {
            // Level 2 lights marks 0 and 1.
            mark.Color = i < curLevel ? Theme.Coin.Face : Theme.Well;
        }
    }

    private void OnReadyChanged(bool ready)
    {
        // The event can come while the card is locked, finished or on sale for coins; without this
        // test it would change the mask in those states too.
        if (m_RvUsed)
        {
            m_unClickMask.Owner.Active = !ready;
            m_rvButton.Owner.Get<Image>().Sprite = Plates.Pill(ready ? Theme.Video : Theme.Locked);
        }
    }

    private void ExplainMask()
    {
        // The mask is up beside the video button just when no video is ready. Otherwise it means a
        // locked day, or the top level, where a tap says nothing.
        if (m_RvUsed)
        {
            TextTip.ShowVideoUnavailable();
        }
        else if (m_unlockData is not null)
        {
            TextTip.ShowLevelLock(m_unlockData.UnlockDay);
        }
    }

    private void BuyForCoins()
    {
        if (GameSettingPrefs.TakeCoins(m_upgradeCoin))
        {
            OnUpgradeOver(byVideo: false);
        }
    }

    private void OnVideoOver(bool watched)
    {
        if (watched)
        {
            OnUpgradeOver(byVideo: true);
        }
    }

    private void OnUpgradeOver(bool byVideo)
    {
        // The listeners redraw the card, which then prices the level after this one.
        var (level, spent) = (curLevel + 1, byVideo ? 0 : m_upgradeCoin);
        // Saved before the event, because the panel's handler and Refresh both read the level back
        // from the prefs.
        GameSettingPrefs.SetDecorationLevel(m_upgradeType, level);
        OnUpgradeShop?.Invoke(m_upgradeType);
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.AddUpgradeScore(m_upgradeType);
        }

        EventManager.StoreDecoration(LineName, byVideo, level, spent);
    }
}
