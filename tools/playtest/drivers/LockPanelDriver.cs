/*
 * Waits briefly on the unlock panel and then taps Continue, but starts only when the panel awaits
 * it and the button can be tapped.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Admires whatever has been unlocked, and goes on.</summary>
internal sealed class LockPanelDriver : DriverOf<LockPanel>
{
    public override int Urgency => Popup;

    protected override bool IsReady(LockPanel panel, Player player) => panel.AwaitsContinue && player.CanTap(panel.ContinueBtn);

    protected override void Play(LockPanel panel, Player player)
    {
        player.Wait(0.6f);
        player.Tap(panel.ContinueBtn);
    }
}
