/*
 * Turns the auction's offers into text and buttons, and the player's taps into calls on
 * AuctionManager. RefreshText lays out each offer as the manager raises it. Accept, Select or the
 * best offer leads through SelectPrices to the sale, where Thanks pays the offer as it stands and
 * the claim pays double after a watched ad. Both end in Pay, which has the case handed over once
 * the coins are delivered.
 */
namespace CaseWorkshop.Modes;

/// <summary>The interface over the auction hall: each offer with the choices it leaves, then the sale and its payment.</summary>
public sealed class Auction_PlayingPanel : Component
{
    internal const string TemplatePath = "Auction_PlayingPanel";

    private const float FadeSeconds = 2, NextPauseSeconds = 3, ThanksDelay = 3, PriceRiseSeconds = 0.45f;

    /// <summary>
    /// Null until the first offer arrives. From the sale on it is the same object as the manager's
    /// BestPriceAuction, so a price changed here is the one the manager reports.
    /// </summary>
    private ActionInfo ActionInfo = null!;

    /// <summary>The buttons of an offer.</summary>
    public required SceneObject auctionPanel { get; init; }

    /// <summary>The buttons of the sale.</summary>
    public required SceneObject getPanel { get; init; }

    public required SceneObject pricePanel { get; init; }

    public required SceneObject bestOfferButton { get; init; }

    public required Label m_OfferText { get; init; }

    public required Label m_PriceText { get; init; }

    public required Button m_NextBtn { get; init; }

    public required Button m_AcceptBtn { get; init; }

    /// <summary>Takes the place of Accept when the last offer is the best.</summary>
    public required Button m_SelectBtn { get; init; }

    public required Button m_BestBtn { get; init; }

    public required Button m_BestBtnNoRv { get; init; }

    public required SceneObject m_Sold { get; init; }

    public required Button m_ClaimRvBtn { get; init; }

    public required Button m_ClaimNoRvBtn { get; init; }

    public required Button m_ThanksBtn { get; init; }

    /// <summary>Where the price goes once the case is sold, clear of the stand.</summary>
    public required SceneObject m_SoldPricePlace { get; init; }

    /// <summary>Where the coins fly from, on the price, and to.</summary>
    public required SceneObject m_originPos { get; init; }

    public required SceneObject m_TargetPos { get; init; }

    /// <summary>The flash of the photo, out of which the hall appears.</summary>
    public required Image maskExcessive { get; init; }

    private Label m_DoublePriceText => m_ClaimRvBtn.Caption;

    private Label m_DoublePriceTextNoRV => m_ClaimNoRvBtn.Caption;

    private static AuctionManager Auction => AuctionManager.Instance;

    /// <summary>
    /// Must come before the first offer is raised: InitEvent subscribes to the offers, and one
    /// raised earlier would be missed.
    /// </summary>
    public static Auction_PlayingPanel Create()
    {
        var panel = Template.Spawn<Auction_PlayingPanel>(TemplatePath, GameUIRoot.Instance.Owner);
        panel.InitEvent();
        return panel;
    }

    /// <summary>
    /// ReadyEvent belongs to the ads, not to this scene, so without this it would go on calling a
    /// panel that is gone.
    /// </summary>
    protected override void OnDisable()
    {
        Auction.ActionStartAction -= RefreshText;
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
    }

    /// <summary>
    /// An ad that is not watched through gives nothing and leaves the panel as it was, so the
    /// player can still choose.
    /// </summary>
    private static void Watch(string placement, Action reward) => QXPRewardedAds.Show(placement, watched =>
    {
        if (watched)
        {
            EventManager.SendRvEvent(MLStringDefine.RVWatched, placement, false);
            reward();
        }
    });

    private void InitEvent()
    {
        Auction.ActionStartAction += RefreshText;
        m_NextBtn.Clicked += OnNextEvent;
        m_AcceptBtn.Clicked += OnAcceptEvent;
        m_SelectBtn.Clicked += OnAcceptEvent;
        m_BestBtn.Clicked += OnBestEvent;
        m_ClaimRvBtn.Clicked += OnClaimRvEvent;
        m_ThanksBtn.Clicked += OnThanksEvent;
        m_BestBtnNoRv.Clicked += TextTip.ShowVideoUnavailable;
        m_ClaimNoRvBtn.Clicked += TextTip.ShowVideoUnavailable;
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        OnRvStateChange(QXPRewardedAds.IsReady());
        maskExcessive.FadeTo(0, FadeSeconds, Ease.OutCubic).Then(maskExcessive.Owner.Hide);
    }

    private void RefreshText(ActionInfo bidder)
    {
        ActionInfo = bidder;
        var number = bidder.actionID + 1;
        m_OfferText.Text = $"{LocalizationMgr.Instance.GetLocalization("txt_auction_offer")} {number}/{AuctionManager.Bidders}";
        m_PriceText.Text = $"{bidder.offserPrice}";

        // The last offer hides Next, because NextActionPlayer moves its index on without checking
        // for the end. An earlier offer leaves Next and Accept; a last one that is the best leaves
        // Select alone; any other last one leaves Accept and the way back to the best offer.
        var isLast = number == AuctionManager.Bidders;
        m_NextBtn.Owner.Active = !isLast;
        m_SelectBtn.Owner.Active = isLast && bidder.bestPrice;
        m_AcceptBtn.Owner.Active = !m_SelectBtn.Owner.Active;
        bestOfferButton.Active = isLast && !bidder.bestPrice;
    }

    /// <summary>
    /// Sets the buttons of both the offer and the sale, whichever is in sight, so that the right
    /// one of each pair is there when its panel opens.
    /// </summary>
    private void OnRvStateChange(bool ready)
    {
        m_BestBtn.Owner.Active = m_ClaimRvBtn.Owner.Active = ready;
        m_BestBtnNoRv.Owner.Active = m_ClaimNoRvBtn.Owner.Active = !ready;
    }

    /// <summary>
    /// NextActionPlayer raises the next offer before it returns, so the text changes at once while
    /// Next stays dead for three seconds.
    /// </summary>
    private void OnNextEvent()
    {
        m_NextBtn.Interactable = false;
        Auction.NextActionPlayer();
        Owner.After(NextPauseSeconds, () => m_NextBtn.Interactable = true);
    }

    private void OnAcceptEvent()
    {
        // They go at once, or a tap while the interstitial loads would sell the case twice.
        auctionPanel.Hide();
        QXPInterstitials.Show("autcionOfferAccept", () =>
        {
            Auction.AcceptActionPrices(ActionInfo);
            SelectPrices();
        });
    }

    private void OnBestEvent() => Watch("auctionBestOffer", () =>
    {
        // Makes the buyer the current offer first, or the sale would show and pay the last
        // bidder's price.
        RefreshText(Auction.GetBestActionPrice());
        SelectPrices();
    });

    private void SelectPrices()
    {
        // Accepting has hidden these already; the best offer has not, as its ad might not have
        // been watched.
        auctionPanel.Hide();
        getPanel.Show();
        m_Sold.Show();
        pricePanel.MoveTo(m_SoldPricePlace.Position, PriceRiseSeconds, Ease.OutBack);
        m_DoublePriceText.Text = m_DoublePriceTextNoRV.Text = $"{2 * ActionInfo.offserPrice}";
        OnRvStateChange(QXPRewardedAds.IsReady());
        Owner.After(ThanksDelay, m_ThanksBtn.Owner.Show);
    }

    /// <summary>
    /// The doubled price is written back to the buyer, so an offer of 300 pays 600 and is also
    /// reported as 600 when the case is handed over.
    /// </summary>
    private void OnClaimRvEvent() => Watch("auctionCoinsMultiplier", () => Pay(ActionInfo.offserPrice *= 2));

    private void OnThanksEvent() => Pay(ActionInfo.offserPrice);

    /// <summary>
    /// Sold settles the auction before the coins fly; the gain is reported and the case handed over
    /// only when they are delivered. ActionComlete relies on the buyer set when the offer was
    /// chosen.
    /// </summary>
    private void Pay(int coins)
    {
        getPanel.Hide();
        pricePanel.Hide();
        Auction.Sold();
        FlyCoin.Deliver(coins, m_originPos.Position, m_TargetPos, this, () =>
        {
            EventManager.CoinsGained(coins);
            Auction.ActionComlete();
        });
    }
}
