using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Takes the earphone job, by video if need be. A clumsy player turns some down, where that is allowed.</summary>
internal sealed class EarphoneRequestDriver : DriverOf<AirPod_UIPanel>
{
    private const float SkipSeconds = 3.5f;

    protected override bool IsReady(AirPod_UIPanel panel, Player player) =>
        player.CanTap(panel.StartButton) || player.CanTap(panel.m_RVBtn) || player.CanTap(panel.skip);

    protected override void Play(AirPod_UIPanel panel, Player player)
    {
        if (player.IsClumsy && player.Chance.Next(2) == 0 && player.TapWhenReady(panel.skip, SkipSeconds))
        {
            return;
        }

        player.MeetScreensAnew();
        _ = player.Tap(panel.StartButton) || player.Tap(panel.m_RVBtn) || player.Tap(panel.skip);
    }
}
