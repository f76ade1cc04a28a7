using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Takes the poison glue or soap, but declines every third.</summary>
internal sealed class PoisonOfferDriver : DriverOf<RevengeGlueRvPopup>
{
    private int offers;

    /// <summary>Over the step, and under the video.</summary>
    public override int Urgency => Popup - 1;

    protected override void Play(RevengeGlueRvPopup offer, Player player)
    {
        player.WaitUntil(() => player.CanTap(offer.m_NoThanksButton));
        if (++offers % 3 == 0 || !player.Tap(offer.m_RVButton.rvAvailable))
        {
            player.Tap(offer.m_NoThanksButton);
        }
    }
}
