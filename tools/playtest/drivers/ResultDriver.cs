namespace CaseWorkshop.Playtest;

/// <summary>Admires the stars, shares a case it is proud of, then takes the plain reward or, now and then, watches the video for more.</summary>
internal sealed class ResultDriver : DriverOf<ResultPanel>
{
    private ResultPanel? sharedFrom;

    protected override bool IsReady(ResultPanel screen, Player player) => player.CanTap(screen.m_NoThanksBtn);

    protected override void Play(ResultPanel screen, Player player)
    {
        var isProud = player.SharesEveryPhoto
            ? !ReferenceEquals(sharedFrom, screen)
            : GameSettingPrefs.DayIndex > 1 && player.Chance.Next(6) == 0;
        sharedFrom = screen;
        if (isProud && player.Tap(screen.m_ShareBtn))
        {
            return;
        }

        var wantsMore = player.Chance.Next(3) == 0 && player.CanTap(screen.Claim.m_ClaimBtn);
        player.Tap(wantsMore ? screen.Claim.m_ClaimBtn : screen.m_NoThanksBtn);
    }
}
