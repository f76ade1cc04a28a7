namespace CaseWorkshop.Playtest;

/// <summary>Admires the stars, then takes the plain reward or, now and then, watches the video for more.</summary>
internal sealed class ResultDriver : DriverOf<ResultPanel>
{
    protected override bool IsReady(ResultPanel screen, Player player) => player.CanTap(screen.m_NoThanksBtn);

    protected override void Play(ResultPanel screen, Player player)
    {
        var wantsMore = player.Chance.Next(3) == 0 && player.CanTap(screen.Claim.m_ClaimBtn);
        player.Tap(wantsMore ? screen.Claim.m_ClaimBtn : screen.m_NoThanksBtn);
    }
}
