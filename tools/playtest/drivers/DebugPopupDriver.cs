/*
 * Closes the debug popup once its button can be tapped, and gives notice first, while the popup is
 * still on screen.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Closes the testers' panel without changing anything.</summary>
internal sealed class DebugPopupDriver : DriverOf<DebugPopUp>
{
    public override int Urgency => Popup;

    protected override bool IsReady(DebugPopUp popup, Player player) => player.CanTap(popup.CloseBtn);

    protected override void Play(DebugPopUp popup, Player player)
    {
        player.Notice("Debug");
        player.Tap(popup.CloseBtn);
    }
}
