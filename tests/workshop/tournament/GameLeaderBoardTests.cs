/*
 * Covers how saved points travel to the tournament service and which rows the popup settles on.
 * Points wait in the offline score until a submit succeeds and then move to the online one, which
 * the first test follows through overlapping and failed submits. The second test hands rows
 * straight to LeaderBoardManager.
 */
using CaseWorkshop.Playtest;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests;

/// <summary>The game's bridge to the service, and its popup.</summary>
public class GameLeaderBoardTests
{
    private static (long Online, long Offline) Stored =>
        (GameSettingPrefs.OnlineLeaderBoardScore, GameSettingPrefs.OfflineLeaderBoardScore);

    [Fact]
    public void PointsReachTheServiceOnceAndNoneAreLostOnTheWay() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.LeaderBoard), on: true);
        GameSettingPrefs.OfflineLeaderBoardScore = 40;
        var service = LocalTournaments.Start();
        Stage.Add(new Tamsi_QuenloSDK());
        // Adding the SDK object is enough to send the 40 waiting points, and the sums below count
        // on that having settled.
        Online.Until(() => Stored == (40, 0));

        // Two submits carry the same ten points, and five more are saved while both are under way.
        var answers = 0;
        Tamsi_QuenloSDK.GetLeaderBoardEvent += (_, _) => answers++;
        GameSettingPrefs.OfflineLeaderBoardScore = 10;
        Tamsi_QuenloSDK.SubmitScoreToServer(50, Tamsi_QuenloSDK.GetLeaderboardAroundMe);
        Tamsi_QuenloSDK.SubmitScoreToServer(50, Tamsi_QuenloSDK.GetLeaderboardAroundMe);
        GameSettingPrefs.OfflineLeaderBoardScore += 5;
        Online.Until(() => answers == 2);
        // 50 is 40 + 10: the second answer must not take the same ten points off again, and the
        // five saved meanwhile stay offline.
        Assert.Equal((50, 5), Stored);

        service.Dispose();
        Tamsi_QuenloSDK.SubmitScoreToServer(55, () => answers++);
        // Running another request to its end gives the failed submit time to finish; it must
        // neither change the scores nor call back.
        Online.Finish(QNLLeaderboardCommunicator.Instance.GetLeaderboardList(null, null));
        Assert.Equal(((50, 5), 2), (Stored, answers));
    });

    [Fact]
    public void ThePopupSettlesOnTheRanksAroundThePlayer() => Sandbox.Run(() =>
    {
        Counter.Open(day: 2, customer: 1);
        (int Rows, int Mine, int Top)[] cases =
            [(4, 3, 1), (5, 5, 1), (1, 1, 1), (7, 6, 3), (20, 1, 1), (20, 3, 1), (20, 10, 8), (20, 20, 16), (9, 0, 1), (0, 0, 1)];
        // Five rows are shown with the player in the middle, held back at both ends: rank 10 of 20
        // starts at 8, rank 6 of 7 starts at 3 and not 4, and without an own row the list starts
        // at 1.
        foreach (var (count, mine, top) in cases)
        {
            var popup = LeaderBoardPopup.Creat();
            Frames.PassSeconds(0.1f);
            LeaderBoardManager.Instance.OnGetLeaderBoardInfoEvent(
                RequestState.Succeed,
                [.. Enumerable.Range(1, count).Select(rank => new PlayeInfoStruct { _Ranking = rank, _Myself = rank == mine })]);
            Frames.PassSeconds(4);

            var bars = Stage.All<LeaderInfoBar>().OrderByDescending(bar => bar.Box.Offset.Y).ToList();
            Assert.Equal(Enumerable.Range(top, Math.Min(count, 5)), bars.Select(bar => int.Parse(bar.m_Ranking.Number.Text)));
            Assert.Equal(mine == 0 ? -1 : mine - top, bars.FindIndex(bar => bar.m_UserName.Text == "YOU"));
            popup.Quit();
        }
    });
}
