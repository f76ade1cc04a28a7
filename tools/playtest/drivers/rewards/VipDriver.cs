namespace CaseWorkshop.Playtest;

/// <summary>Serves most VIPs, and sends the others away.</summary>
internal sealed class VipDriver : DriverOf<VipPanel>
{
    protected override bool IsReady(VipPanel offer, Player player) => player.CanTap(offer.m_SkipBtn);

    protected override void Play(VipPanel offer, Player player)
    {
        // Three draws in four try to start; if that tap fails, the turn falls through and the VIP
        // is sent away like the fourth.
        if (player.Chance.Next(4) > 0 && player.Tap(offer.m_StartBtn))
        {
            return;
        }

        player.Tap(offer.m_SkipBtn);
        player.Wait(0.7f);
        player.Notice("Vip-angry");
    }
}
