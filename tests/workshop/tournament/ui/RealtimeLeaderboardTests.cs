/*
 * Checks where the player's row lands on a live leaderboard as the score rises, by passing
 * simulated time and reading the row, the scroll position and the announcement.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests;

public class RealtimeLeaderboardTests
{
    [Fact]
    public void ThePlayerClimbsPastNamesakesButNotPastEqualScores() => Sandbox.Run(() =>
    {
        var board = RealtimeLeaderboard.Instance;
        CommonUserData.Instance.userName = "Sam";
        // The rivals score 190 down to 10 in steps of 10 and share the player's name, so the name
        // alone cannot tell the player's row.
        board.InitializeRealtimeLeaderboard(
            [.. Enumerable.Range(1, 19).Select(rank => new leaderBoardData($"rival {rank}", rank, "Sam", 200 - 10 * rank))],
            scrollable: false, NoOfRecordsToShow: 5, disappearingLB: true, fullLeaderboard: true,
            ESortOrder.ESortOrderDescending);
        var box = Stage.Find<RealtimeBox>()!;

        // Ties go to the rival: 10 equals the last one and gives rank 20, and 100 equals the tenth
        // and gives rank 11. Five rows show, with the player's in the middle: rank 11 puts index 8
        // on top, while ranks 20 and 1 stop at the ends, 15 and 0.
        foreach (var (score, rank, topRow, comesOut) in new[] { (10, 20, 15, false), (100, 11, 8, true), (500, 1, 0, true) })
        {
            Frames.PassSeconds(4);
            board.UpdatePlayerScore(score);
            Frames.PassSeconds(1);

            var mine = Assert.Single(Stage.All<RealtimeLBitem>(), row => row.ShowsPlayer);
            var list = box.thelist;
            Assert.Equal(($"{rank}", $"{score}"), (mine.rankText.Number.Text, mine.scoreText.Text));
            Assert.Equal(-list.RowHeight * (rank - 1), mine.Box.Offset.Y, tolerance: 0.1f);
            Assert.Equal(list.RowHeight * topRow, mine.Owner.Parent!.Box.Offset.Y, tolerance: 0.1f);
            Assert.Equal(($"YOU HAVE REACHED RANK {rank}", comesOut), (box.onlyTexttext.Text, board.IsLeaderboardShown));
        }
    });
}
