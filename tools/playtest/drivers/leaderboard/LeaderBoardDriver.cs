using CaseWorkshop.Tournament;

namespace CaseWorkshop.Playtest;

/// <summary>Watches the leaderboard come to rest, and closes it.</summary>
internal sealed class LeaderBoardDriver : DriverOf<LeaderBoardPopup>
{
    /// <summary>Frames without a window outrun the service, which answers in real time.</summary>
    private const int MillisecondsPerFrame = 10;

    public override int Urgency => 2;

    protected override bool IsReady(LeaderBoardPopup popup, Player player) => player.CanTap(popup._ExitBtn);

    protected override void Play(LeaderBoardPopup popup, Player player)
    {
        player.WaitUntil(() =>
        {
            Thread.Sleep(MillisecondsPerFrame);
            return !popup.m_Loading.Active;
        }, seconds: 20);
        player.Wait(0.3f);
        player.Notice("LeaderBoardRows");
        player.WaitUntil(() => popup.IsSettled, seconds: 4);
        player.Wait(0.7f);
        player.Notice("LeaderBoardSettled");
        player.Tap(popup._ExitBtn);
    }
}
