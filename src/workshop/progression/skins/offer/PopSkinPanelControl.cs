/*
 * OfferOrMoveOn is the way in: it loads the next stage when nothing is locked, or else shows an
 * interstitial and then creates the panel. OnStart draws a skin for each tool from that tool's own
 * pool and lays the cards out in a row. A claim goes from the card's OnGainEvent to OnClaimSkin,
 * which takes the coins and grants the skin, and on to FollowPurchase, which closes the panel,
 * drops the card or refills it. The skin must be granted before the next draw, since a pool finds
 * out about a purchase by comparing itself with the skins still locked.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// The skin offer between two customers: a card for each tool that still has a locked skin. Closing it brings the next
/// customer.
/// </summary>
public sealed partial class PopSkinPanelControl : Component
{
    public const string TemplatePath = "UIPrefabs/PopSkinPanel";

    private const float CardSpacing = 240, CardHeight = 110;
    private const float NextOfferSeconds = 2;

    private static readonly SkinType[] CardOrder = [SkinType.Dryer, SkinType.Glue, SkinType.Table];

    /// <summary>
    /// The order is the layout: a card's index decides its place from left to right.
    /// </summary>
    private readonly List<PopSkinItem> m_PopSkin = [];
    /// <summary>
    /// Kept for as long as the panel lives, so a reshuffle goes on with each tool's round instead
    /// of offering the first skin again.
    /// </summary>
    private readonly Dictionary<SkinType, PopSkinRe_Random<SkinItemData>> pools = [];

    public required Button m_CloseBtn { get; init; }

    /// <summary>Holds the cards, and slides in a reshuffle.</summary>
    public required SceneObject m_SkinpGroup { get; init; }

    /// <summary>A hidden card, copied for each offer.</summary>
    public required SceneObject m_Skinprefab { get; init; }

    public required Material m_GraymMat { get; init; }

    public IReadOnlyList<PopSkinItem> Cards => m_PopSkin;

    /// <summary>Whether an order is followed by this offer, as long as there is a skin to offer.</summary>
    public static bool IsSwitchedOn => GameSettingPrefs.Skin_new_choices_coin || GameSettingPrefs.Skin_new_choices_RV;

    public static PopSkinPanelControl Create() =>
        LoadTool.InstantiateOrCreate<PopSkinPanelControl>(TemplatePath, GameUIRoot.Instance.Owner);

    /// <summary>Opens it after an interstitial. With every skin owned, the next customer comes at once.</summary>
    public static void OfferOrMoveOn()
    {
        if (SkinManager.Instance.IsAllUnlock())
        {
            Stage.Load(MLStringDefine.ClearMemory);
        }
        else
        {
            QXPInterstitials.Show(MLStringDefine.Pop_skinPopupClosed, () => Create());
        }
    }

    protected override void OnStart()
    {
        m_CloseBtn.Clicked += Close;
        BackButtonControl.AddEvent(Close);
        InitSkinData();
        // Both stay hidden until the delayed call below reveals what the settings allow.
        m_RvChoice.Owner.Active = m_CoinChoice.Owner.Active = false;
        Owner.After(ReshuffleDelaySeconds, InitReshuffffleButtom);
    }

    /// <summary>
    /// Closing before the reshuffle has appeared is fine: removing a handler that was never added
    /// does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        BackButtonControl.RemoveEvent(Close);
        QXPRewardedAds.ReadyEvent -= ShowVideoChoice;
        GameSettingPrefs.OnGoldCountChange -= ShowCoinChoice;
    }

    private void Close()
    {
        Owner.Hide();
        Stage.Load(MLStringDefine.ClearMemory);
    }

    /// <summary>
    /// With A, B and C locked, the first draw gives A and the next B. If B is then bought, the pool
    /// still holds three against two locked, drops B as the last one offered, and gives C, then A.
    /// </summary>
    private SkinItemData? randomeGetSkinItem(SkinType type)
    {
        var locked = SkinManager.Instance.LockedSkinsOf(type);
        if (pools.TryGetValue(type, out var pool))
        {
            pool.RemoveUsedData(locked);
        }
        else
        {
            pool = pools[type] = new(locked);
        }

        // A pool with nothing in it has no first item to take, so it must not be asked when no
        // skin is locked.
        return locked.Count > 0 ? pool.RandomData() : null;
    }

    private void InitSkinData()
    {
        // OfType drops the nulls, so a tool without a locked skin gets no card and leaves no gap.
        foreach (var skin in CardOrder.Select(randomeGetSkinItem).OfType<SkinItemData>())
        {
            var card = m_Skinprefab.Copy(m_SkinpGroup).Get<PopSkinItem>();
            card.Owner.Show();
            card.InitSkinContent(skin, m_GraymMat);
            card.OnGainEvent += OnClaimSkin;
            card.RvRefreshEvent += RefreshVideoLooks;
            m_PopSkin.Add(card);
        }

        PlaceCards();
    }

    private void PlaceCards()
    {
        foreach (var (i, card) in m_PopSkin.Index())
        {
            // Centres the row on x 0: three cards stand at -240, 0 and 240, two at -120 and 120.
            // Dividing by 2f keeps the half step that an even count needs.
            card.Owner.Box.Offset = new((i - (m_PopSkin.Count - 1) / 2f) * CardSpacing, CardHeight);
        }
    }

    private void OnClaimSkin(PopSkinItem card, bool byCoins)
    {
        var (skin, price) = (card.Skin, byCoins ? card.Price : 0);
        // Coins that do not cover the price end the claim here, before anything is reported or
        // granted.
        if (byCoins && !GameSettingPrefs.TakeCoins(price))
        {
            return;
        }

        var others = m_PopSkin.FindAll(other => other != card);
        ReportVideoChoice();
        others.ForEach(other => other.SentRvEvent());
        EventManager.PopSkin_OfferPurchased(skin.ID, byCoins ? "coins" : "RV", price);
        if (byCoins)
        {
            others.ForEach(other => other.CoinChangeEvent(reshuffle: false));
            PopSkinSaveData.GetInstance().SetPopSkinData(skin.Type, price);
        }

        // Has to come before FollowPurchase, which asks the manager what is still locked.
        SkinManager.Instance.GainSkin(skin);
        FollowPurchase(card);
    }

    private void FollowPurchase(PopSkinItem card)
    {
        if (SkinManager.Instance.IsAllUnlock())
        {
            Close();
        }
        else if (SkinManager.Instance.IsAllUnlock(card.Skin.Type))
        {
            card.Owner.Hide();
            m_PopSkin.Remove(card);
            // Closes the gap that the removed card left, by centring the remaining ones anew.
            PlaceCards();
        }
        else
        {
            // The bought card stays in view for NextOfferSeconds before another skin of the same
            // tool takes its place.
            card.Owner.After(NextOfferSeconds, () => TryRefreshSkinItem(card));
        }
    }

    private void TryRefreshSkinItem(PopSkinItem card)
    {
        if (randomeGetSkinItem(card.Skin.Type) is { } skin)
        {
            card.InitSkinContent(skin, m_GraymMat);
        }
    }
}
