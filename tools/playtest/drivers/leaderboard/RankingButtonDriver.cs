/*
 * Opens the leaderboard once for each counter panel, provided that the offline score is not 0 and
 * the SDK is initialised.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Playtest;

/// <summary>Follows the badge on the counter's leaderboard button, once for each customer.</summary>
internal sealed class RankingButtonDriver : DriverOf<UIPanel>
{
    private UIPanel? visited;

    public override int Urgency => 1;

    protected override bool IsReady(UIPanel counter, Player player) =>
        counter != visited && GameSettingPrefs.OfflineLeaderBoardScore != 0 && Tamsi_QuenloSDK.InitSDK
        && player.CanTap(counter.LeaderBoardButton);

    protected override void Play(UIPanel counter, Player player)
    {
        // Set before the tap, so a tap that fails is not repeated on this panel.
        visited = counter;
        player.Tap(counter.LeaderBoardButton);
    }
}
