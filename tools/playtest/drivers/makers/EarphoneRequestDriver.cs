using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Takes the earphone job, by video if need be. A clumsy player turns some down, where that is allowed.</summary>
internal sealed class EarphoneRequestDriver : DriverOf<AirPod_UIPanel>
{
    protected override bool IsReady(AirPod_UIPanel panel, Player player) =>
        player.CanTap(panel.StartButton) || player.CanTap(panel.m_RVBtn) || player.CanTap(panel.skip);

    protected override void Play(AirPod_UIPanel panel, Player player)
    {
        if (!GameSettingPrefs.AirPod_Free_NoSkip && player.WaitUntil(() => player.CanTap(panel.skip), seconds: 4))
        {
            player.Wait(0.4f);
            player.Notice("EarphoneRequest-skip");
        }

        if (player.IsClumsy && player.Chance.Next(2) == 0 && player.Tap(panel.skip))
        {
            return;
        }

        player.MeetScreensAnew();
        _ = player.Tap(panel.StartButton) || player.Tap(panel.m_RVBtn) || player.Tap(panel.skip);
    }
}
