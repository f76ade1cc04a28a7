namespace CaseWorkshop.Playtest;

/// <summary>Looks at the title for a moment, then skips the loading bar.</summary>
internal sealed class TitleDriver : DriverOf<StartPanel>
{
    protected override bool IsReady(StartPanel screen, Player player) => player.CanTap(screen.m_StartBtn);

    protected override void Play(StartPanel screen, Player player)
    {
        player.Wait(1.2f);
        player.Notice("Title-shown");
        player.Tap(screen.m_StartBtn);
    }
}
