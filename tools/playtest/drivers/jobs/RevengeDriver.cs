using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Takes on the rude customer, but sends every other one away where it may.</summary>
internal sealed class RevengeDriver : DriverOf<RevengePanel>
{
    private int visits;

    protected override bool IsReady(RevengePanel offer, Player player) =>
        offer.canClick && (player.CanTap(offer.m_FreeStartBtn) || player.CanTap(offer.m_SkipBtn));

    protected override void Play(RevengePanel offer, Player player)
    {
        player.Wait(1.2f);
        player.Notice("Revenge-demand");
        if (!player.Tap(offer.m_FreeStartBtn) && (++visits % 2 == 0 || !player.Tap(offer.m_RVStartBtn.rvAvailable)))
        {
            player.Tap(offer.m_SkipBtn);
        }
    }
}
