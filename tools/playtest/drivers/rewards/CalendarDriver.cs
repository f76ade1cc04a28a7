/*
 * Takes one action a turn: a successful claim ends the turn with the calendar left open, and a
 * later turn, in which the claim button takes no tap, goes for the video or closes.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Claims today's reward, sometimes tomorrow's too for a video, and closes the calendar.</summary>
internal sealed class CalendarDriver : DriverOf<CalendarPopup>
{
    public override int Urgency => Popup;

    protected override bool IsReady(CalendarPopup calendar, Player player) => player.CanTap(calendar.ui.Button_back);

    protected override void Play(CalendarPopup calendar, Player player)
    {
        var ui = calendar.ui;
        player.Wait(0.5f);
        if (player.Tap(ui.Button_claim))
        {
            player.Wait(0.7f);
            player.Notice("Calendar-claimed");
            return;
        }

        player.Tap(player.Chance.Next(3) == 0 && player.CanTap(ui.Button_Rv) ? ui.Button_Rv : ui.Button_back);
    }
}
