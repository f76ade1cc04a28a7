/*
 * Ranks the player among the rivals by score and drives the board that shows it.
 * InitializeRealtimeLeaderboard comes first: it spawns the board, ranks the rows and hands the
 * list its callback; until then a new score is ignored. Each score then sorts the rows again
 * before the list refreshes, since PopulateItem reads them by position. The player is one of those
 * row objects, so a rank written through the list is also the player's. OnTick only moves a board
 * that comes and goes.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Lays the standings over a running game, and moves the player through them as their score changes.</summary>
public sealed class RealtimeLeaderboard : Utility.ComponentSingleton<RealtimeLeaderboard>, IRealtimeLeaderboard
{
    private const float lbShowTime = 3;
    private const float fadeSpeed = 15;
    private const float tweenSpeed = 10;
    private const float xOffset = 550;

    private RealtimeBox? board;
    private leaderBoardData player = new("", 0, "", 0);
    private bool highScoreIsTopRank;
    private bool disapperaingLB;
    private Vector2 orgPos;
    private float timer;

    /// <summary>In the order shown.</summary>
    public List<leaderBoardData> leaderboardDataList { get; private set; } = [];

    public bool IsLeaderboardShown { get; private set; }

    private int myPlayerIndex => player.Rank - 1;

    private Vector2 hidePos => orgPos + Vector2.UnitX * xOffset;

    /// <param name="disappearingLB">It comes out only for a while, at the start and when the player's place changes.</param>
    /// <param name="fullLeaderboard">False shows the player's rank alone.</param>
    public void InitializeRealtimeLeaderboard(
        List<leaderBoardData> data, bool scrollable, int NoOfRecordsToShow, bool disappearingLB, bool fullLeaderboard,
        ESortOrder sortOrder)
    {
        (disapperaingLB, highScoreIsTopRank) = (disappearingLB, sortOrder == ESortOrder.ESortOrderDescending);
        // The flags are set before this, as CreateBoard reads one to place the board and
        // RedefineRanks the other to sort.
        var list = CreateBoard(fullLeaderboard).thelist;
        list.ToggleScrolling(scrollable);
        list.SetNoRecordsToShow(NoOfRecordsToShow);

        var id = CommunicationController.Instance.getMyuserId() ?? "";
        player = new(id, highScoreIsTopRank ? data.Count : 0, CommonUserData.Instance.userName, 0);
        // Any row the player already has is left out, so they appear once and start from 0. The
        // list is new but the rivals' rows are the caller's, and RedefineRanks overwrites their
        // ranks.
        leaderboardDataList = [.. data.Where(row => row.PlayerId != id), player];
        RedefineRanks();
        list.myPlayerIndex = myPlayerIndex;
        list.ItemCallback = PopulateItem;
        list.RowCount = fullLeaderboard ? leaderboardDataList.Count : 0;
    }

    public void UpdatePlayerScore(long score)
    {
        if (!board.Exists())
        {
            return;
        }

        var rankBefore = player.Rank;
        player.Score = unchecked((int)score);
        RedefineRanks();
        if (player.Rank != rankBefore)
        {
            ShowRealtimeLB(true);
        }

        // With the rank alone on show there are no rows to move, and RedefineRanks has already
        // written the new text.
        if (board.fullLb.Active)
        {
            board.thelist.UpdatePlayerScore(myPlayerIndex);
        }
    }

    public void DisableRealtimeLbObject()
    {
        board.IfExists()?.Owner.Hidden().Destroy();
        board = null;
    }

    public void ShowRealtimeLB(bool value) => (IsLeaderboardShown, timer) = (value, lbShowTime);

    protected override void OnTick()
    {
        if (!disapperaingLB || !board.Exists())
        {
            return;
        }

        // The timer can only end a showing, not start one; ShowRealtimeLB does that and winds it
        // back to 3 seconds.
        IsLeaderboardShown &= timer > 0;
        timer -= Clock.Delta;
        var box = board.lbObject;
        // Each frame covers a share of the way left: at 0.02 seconds, 0.3 of the fade and 0.2 of
        // the slide. The clamp keeps a long frame from overshooting.
        box.Alpha = float.Lerp(box.Alpha, IsLeaderboardShown ? 1 : 0, Num.Clamp01(fadeSpeed * Clock.Delta));
        box.Box.Offset =
            Vector2.Lerp(box.Box.Offset, IsLeaderboardShown ? orgPos : hidePos, Num.Clamp01(tweenSpeed * Clock.Delta));
    }

    private RealtimeBox CreateBoard(bool fullLeaderboard)
    {
        DisableRealtimeLbObject();
        board = Template.Spawn<RealtimeBox>(
            UIPanelController.Instance.IsLandScape() ? "QuenloInGameCanvas_Landscape" : "QuenloInGameCanvas");
        (board.fullLb.Active, board.onlyTextLb.Active) = (fullLeaderboard, !fullLeaderboard);
        // The template's own offset is the resting place, so it is read before the next line may
        // move the board aside.
        orgPos = board.lbObject.Box.Offset;
        board.lbObject.Box.Offset = disapperaingLB ? hidePos : orgPos;
        ShowRealtimeLB(true);
        return board;
    }

    /// <summary>The ranks so far break ties, so that nobody is overtaken by an equal score.</summary>
    private void RedefineRanks()
    {
        // With scores of 50, 30 and 20, a player in third who reaches 30 stays third, and passes
        // at 31. Widening to long lets even the lowest int be negated.
        leaderboardDataList =
            [.. leaderboardDataList.OrderBy(row => highScoreIsTopRank ? -(long)row.Score : row.Score).ThenBy(row => row.Rank)];
        foreach (var (position, row) in leaderboardDataList.Index())
        {
            row.Rank = position + 1;
        }

        board?.onlyTexttext.Text = $"YOU HAVE REACHED RANK {player.Rank}";
    }

    private void PopulateItem(RealtimeLbListViewItem item, int rowIndex)
    {
        Debug.LogInfo($"Inside PopulateItem : LeaderBoard Count : {leaderboardDataList.Count}  rowIndex : {rowIndex}");
        var row = leaderboardDataList[rowIndex];
        ((RealtimeLBitem)item).SetDetails(row.PlayerId, row.Rank, row.Username, row.Score);
    }
}
