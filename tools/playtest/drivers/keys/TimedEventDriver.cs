/*
 * Claims the gift in two taps, first on the display and then in the popup, and waits until the
 * display is no longer live.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Claims the timed gift as soon as it is ready.</summary>
internal sealed class TimedEventDriver : DriverOf<ShortTimeHUD>
{
    public override int Urgency => Popup;

    protected override bool IsReady(ShortTimeHUD hud, Player player) =>
        player.CanTap(hud.m_Claim) || player.CanTap(hud.m_GainPopupClaim);

    protected override void Play(ShortTimeHUD hud, Player player)
    {
        // The result is ignored, because IsReady also passes when the popup's claim button is the
        // one that can be tapped.
        player.Tap(hud.m_Claim);
        player.Wait(0.6f);
        player.Notice("TimedEvent-gift");
        if (player.Tap(hud.m_GainPopupClaim))
        {
            player.WaitUntil(() => !hud.Owner.IsLive);
        }
    }
}
