namespace CaseWorkshop.Playtest;

/// <summary>Admires the stars, shares a case it is proud of, then takes the plain reward or, now and then, watches the video for more.</summary>
internal sealed class ResultDriver : DriverOf<ResultPanel>
{
    /// <summary>Held weakly: the panel holds its whole scene, which would otherwise outlive the order in the bench's memory.</summary>
    private WeakReference<ResultPanel>? sharedFrom;

    protected override bool IsReady(ResultPanel screen, Player player) => player.CanTap(screen.m_NoThanksBtn);

    protected override void Play(ResultPanel screen, Player player)
    {
        var isProud = player.SharesEveryPhoto
            ? sharedFrom?.TryGetTarget(out var shared) != true || !ReferenceEquals(shared, screen)
            : GameSettingPrefs.DayIndex > 1 && player.Chance.Next(6) == 0;
        sharedFrom = new(screen);
        if (isProud && player.Tap(screen.m_ShareBtn))
        {
            return;
        }

        var wantsMore = player.Chance.Next(3) == 0 && player.CanTap(screen.Claim.m_ClaimBtn);
        player.Tap(wantsMore ? screen.Claim.m_ClaimBtn : screen.m_NoThanksBtn);
    }
}
