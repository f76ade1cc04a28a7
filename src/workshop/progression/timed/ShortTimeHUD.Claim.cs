/*
 * Hands over the gift of a finished countdown in two taps. RequestClaim, on the badge's button,
 * carries the gift into the popup and shows a second button once it has arrived. Claim, on that
 * button, saves the reward, lets go of the clock and hides the whole object after a short wait.
 */
namespace CaseWorkshop.Progression;

// The gift leaves the badge for the middle of the screen, and is claimed there.
public sealed partial class ShortTimeHUD
{
    private const float GrowSeconds = 0.3f, AmountScale = 3;
    private const float KeychainLinger = 1, CoinsLinger = 0.5f;

    public required SceneObject m_GainPopup { get; init; }

    public required Button m_GainPopupClaim { get; init; }

    /// <summary>Where flying coins start.</summary>
    public required SceneObject m_originPos { get; init; }

    public required SceneObject m_TargetPos { get; init; }

    private void RequestClaim()
    {
        var gift = m_RewardContent.Owner;
        m_GainPopup.Show();
        m_CoinDisplay.AttachTo(gift).Scaled(AmountScale).At(Anchor.Bottom);
        gift.AttachTo(m_GainPopup.Child("Fitter/Root/Item"), keepPlace: true);
        // The gift and its coin label began as children of the badge, so both must leave it before
        // it is hidden, or they would vanish with it.
        m_Hud.Hide();
        gift.ScaleTo(1, GrowSeconds);
        gift.Box.ShiftTo(Vector2.Zero, GrowSeconds).Then(m_GainPopupClaim.Owner.Show);
        EventManager.ShortTimedEvent_AwardClaimRequest(AwardType, Amount, Progress.MissionID);
    }

    private void Claim()
    {
        Util.Haptic(Haptic.Heavy);
        Saved.UnlockNextReward();
        Saved.ShortTimedIsReady(false);
        KeychainSaveData.GetInstance().GainNewKeychain(m_ProgresssData.ID);
        // With this false, the next StartClock begins a full countdown.
        runing = false;
        m_GainPopupClaim.Owner.Hide();
        if (GivesCoins)
        {
            FlyCoin.Deliver(Amount, m_originPos.Position, m_TargetPos, this, () => Owner.After(CoinsLinger, Owner.Hide));
        }
        else
        {
            Owner.After(KeychainLinger, Owner.Hide);
        }

        EventManager.ShortTimedEvent_AwardClaim(AwardType, Amount, Progress.MissionID);
    }
}
