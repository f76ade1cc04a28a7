/*
 * Build makes the panel at scale 0, Show brings it up, and a click on the claim button pays the
 * coins and sets a timer for Hide. Hide fades the panel out and then asks QXPManager for the
 * review prompt, so the prompt follows a claim and not the mere showing. The same panel can be
 * shown again, because Show resets the claim.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>Hands out a gift of coins, and then leads into the store's review prompt.</summary>
public sealed class GameRateUsRewardUI : Component
{
    private const float EntrySeconds = 0.5f;
    private const float LingerSeconds = 2.6f;
    private const float HideSeconds = 0.1f;

    /// <summary>
    /// Limits each showing to one payment.
    /// </summary>
    private bool isClaimed;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Button m_claimButton { get; init; }

    public required Label m_rewardMoney { get; init; }

    /// <summary>The coin on the counter that the gift flies to.</summary>
    public required SceneObject m_flyToTarget { get; init; }

    public required SceneObject m_center { get; init; }

    public int RateUsRewardUICount { get; init; } = 450;

    /// <summary>The panel, unseen until <see cref="Show"/>.</summary>
    public static GameRateUsRewardUI Build(SceneObject coinCounterIcon)
    {
        var amount = Heading(size: Theme.TitleSize).At(0, -70);
        var claim = GreenButton("txt_rateus_claim").At(Anchor.Bottom, y: 110);
        var body = Panel(580, 600, Title("txt_rateus_reward"), Picture(Icons.CoinPile, 240).At(0, 100), amount, claim);
        var group = FadeGroup(nameof(GameRateUsRewardUI), Dimmer(), body).Scaled(0);
        return group.Owner.Add(new GameRateUsRewardUI
        {
            CanvasGroup = group,
            m_claimButton = claim,
            m_rewardMoney = amount,
            m_flyToTarget = coinCounterIcon,
            m_center = body,
        });
    }

    public void Show()
    {
        isClaimed = false;
        // Undoes the zero scale from Build and restores full opacity; only the body then grows
        // from 0, so the dimmer is there at once.
        CanvasGroup.Scaled(1).Alpha = 1;
        m_center.Scaled(0).ScaleTo(1, EntrySeconds, Ease.OutBack);
    }

    public void Hide()
    {
        TweenShowUI.HideUI(CanvasGroup, HideSeconds, Ease.InQuad, Ease.InQuad);
        // Waits as long as the fade takes, so the prompt does not come up over a panel that is
        // still visible.
        Tween.After(HideSeconds, () => QXPManager.Instance?.ShowRateUsPopup());
    }

    protected override void OnStart()
    {
        m_rewardMoney.Text = $"{RateUsRewardUICount}";
        m_claimButton.Clicked += AddClaimButton;
    }

    private void AddClaimButton()
    {
        // The panel stays open for 2.6 seconds after the claim, and a further click in that time
        // would pay another 450 coins without this check.
        if (!isClaimed)
        {
            isClaimed = true;
            FlyCoin.Pay(RateUsRewardUICount, m_center.Position, m_flyToTarget, this);
            // Leaves the flying coins time to be seen; the review prompt is requested about 2.7
            // seconds after the claim.
            Owner.After(LingerSeconds, Hide);
        }
    }
}
