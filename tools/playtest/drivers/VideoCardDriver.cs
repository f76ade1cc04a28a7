namespace CaseWorkshop.Playtest;

/// <summary>Watches a video to its end. A clumsy player sometimes loses patience.</summary>
internal sealed class VideoCardDriver : DriverOf<VideoCard>
{
    public override int Urgency => 3 * Popup;

    protected override void Play(VideoCard screen, Player player)
    {
        player.Wait(VideoCard.Seconds / 2);
        player.Notice("VideoCard-playing");
        if (player.IsClumsy && player.Chance.Next(3) == 0)
        {
            player.Tap(screen.CloseButton);
        }

        player.WaitUntil(() => !screen.Exists());
    }
}
