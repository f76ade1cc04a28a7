/*
 * Puts the ranked list on rows and brings the player's own row to its place. A list without the
 * player is laid out at once. Otherwise the rows are filled, a long list spins unless the player
 * is near its bottom, and the player's row flies in from below; WaitRefresh then refills the rows
 * with the final selection and lets the layout settle them. These steps share RefreshData,
 * ListenID, Index and UIPos, so MarkMyLeaderInfo must run before the rows are filled.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class LeaderBoardPopup
{
    private const float FlightStartY = -720;
    private const float FlightSeconds = 0.5f;
    private const float GlideSeconds = 0.2f;

    /// <summary>The other players, in the order in which they are put on rows.</summary>
    private List<PlayeInfoStruct> RefreshData = [];

    private PlayeInfoStruct Listen = new();

    /// <summary>Where among the others the player belongs.</summary>
    private int ListenID;

    /// <summary>The next of the others to be put on a row.</summary>
    private int Index;

    private ScrollUIPos UIPos;
    private Vector2 TargetPos;

    /// <summary>The place, from the top, at which the reel stops the row that it watches.</summary>
    private enum ScrollUIPos
    {
        Top_01,
        Top_02,
        Top_03,
        Top_04,
        Top_05,
    }

    private void UpdatePlayerInfosList(List<PlayeInfoStruct> ranked)
    {
        var isLong = ranked.Count > RowsShown;
        if (!ranked.Exists(row => row._Myself))
        {
            RefreshData = ranked;
            Scroll.m_Scorll[..RowsShown].ForEach(FillNext);
            LayoutGroup.Enabled = true;
            return;
        }

        Scroll.Init(Reverse: isLong);
        // A long list is turned to run worst first, to match the reversed reel, whose first rows
        // are the lowest.
        MarkMyLeaderInfo(isLong ? [.. Enumerable.Reverse(ranked)] : ranked);

        // Of a turned reel, the first row lies below the window.
        var LeaderInfoBars = isLong ? Scroll.m_Scorll[1..] : Scroll.m_Scorll;
        LeaderInfoBars.ForEach(FillNext);
        if (!isLong)
        {
            ShowUserEffect();
        }
        else if (ListenID < RowsShown)
        {
            TargetPos = LeaderInfoBars[ListenID].Box.Offset;
            ShowUserEffect(LeaderInfoBars[ListenID].Owner.Hide);
        }
        else
        {
            Scroll.IsSpinning = true;
        }
    }

    private void MarkMyLeaderInfo(List<PlayeInfoStruct> list)
    {
        RefreshData = list.FindAll(row => !row._Myself);
        ListenID = list.FindIndex(row => row._Myself);
        Listen = list[ListenID];
        SetStopPos(ListenID);
        if (list.Count > RowsShown)
        {
            // In a long list ListenID now points at the rival just ahead of the player, or at the
            // best one if the player leads. With 20 players and the player first, index 19 becomes
            // 18, ahead is 1 and SetStopPos(4) gives Top_01, so the reel stops before it runs out
            // of rows.
            ListenID = Math.Min(ListenID, RefreshData.Count - 1);
            if (RefreshData.Count - ListenID is <= RowsShown and var ahead)
            {
                SetStopPos(RowsShown - ahead);
            }
        }
    }

    private void SetStopPos(int pos)
    {
        var place = pos < RowsShown ? pos : RowsShown / 2;
        (TargetPos, UIPos) = (new(0, -RowSpacing * place), ScrollUIPos.Top_05 - place);
    }

    private void FillNext(LeaderInfoBar bar)
    {
        bar.Owner.Active = Index < RefreshData.Count;
        if (bar.Owner.Active)
        {
            bar.RefreshInfoBar(RefreshData[Index++]);
        }
    }

    private void OnOutOfViewEvent(int ID, LeaderInfoBar bar)
    {
        // The row about to receive RefreshData[ListenID] is the one to watch. This has to be
        // checked before FillNext moves Index on.
        if (Index == ListenID)
        {
            Scroll.ListenID = ID;
        }

        FillNext(bar);
        if (!bar.Owner.Active)
        {
            StopReel();
        }
    }

    private void OnBarPosEvent(int ID, Vector2 position)
    {
        if (Num.Round(position.Y) == -RowSpacing * (int)UIPos)
        {
            StopReel();
        }
    }

    private void StopReel()
    {
        // The reel raises its events only while it spins, so clearing this keeps the effect from
        // starting twice.
        Scroll.IsSpinning = false;
        ShowUserEffect();
    }

    private void ShowUserEffect(Action? Move_complete = null)
    {
        var mine = Template.Spawn<LeaderInfoBar>(RowPath, m_Parents);
        mine.RefreshInfoBar(Listen);
        mine.Box.Offset = new(0, FlightStartY);
        mine.Box.ShiftTo(TargetPos, FlightSeconds, Ease.OutQuad).Then(() =>
        {
            Move_complete?.Invoke();
            Run(WaitRefresh(mine));
        });
    }

    /// <summary>The player and their nearest rivals, best first.</summary>
    private List<PlayeInfoStruct> getLeaderBoardData()
    {
        // With 20 players and the player tenth, this picks ranks 9, 8, 11, 7 and 12. The player
        // makes six, and TakeLast then drops rank 7, which leaves the player in the middle.
        var nearest = RefreshData.Index()
            .OrderBy(other => Math.Abs(other.Index - ListenID)).ThenByDescending(other => other.Index)
            .Take(RowsShown).Select(other => other.Item);
        var rows = nearest.Append(Listen).OrderBy(row => row._Ranking);
        return [.. UIPos <= ScrollUIPos.Top_02 ? rows.Take(RowsShown) : rows.TakeLast(RowsShown)];
    }

    private IEnumerable<Wait> WaitRefresh(LeaderInfoBar mine)
    {
        mine.Scaled(1.04f);
        yield return Wait.NextFrame;

        var spare = new Queue<LeaderInfoBar>(Scroll.m_Scorll);
        foreach (var row in getLeaderBoardData())
        {
            var bar = row._Myself ? mine : spare.Dequeue();
            bar.RefreshInfoBar(row);
            bar.Owner.Show();
            // Brought forward one by one, the rows end up best first among their siblings, the
            // order in which the layout is to stack them.
            bar.Owner.BringToFront();
        }

        spare.ToList().ForEach(bar => bar.Owner.Hide());
        // Arrange puts the player's row straight into its place, so the landing spot is kept and
        // restored for the row to glide from.
        var landed = mine.Box.Offset;
        LayoutGroup.Enabled = true;
        LayoutGroup.Arrange();
        (var place, mine.Box.Offset) = (mine.Box.Offset, landed);
        yield return Wait.For(mine.Box.ShiftTo(place, GlideSeconds, Ease.OutQuad));
        yield return Wait.For(ButtonFinishAnim(mine));
    }

    private static IEnumerable<Wait> ButtonFinishAnim(LeaderInfoBar bar)
    {
        yield return Wait.For(bar.Owner.ScaleTo(1.06f, 0.15f, Ease.InOutQuad));
        yield return Wait.For(bar.Owner.ScaleTo(1, 0.15f, Ease.InOutQuad));
        bar.m_finishParticle.Show();
        GameSceneManager.Instance.SoundManager.PlaySFX("hint");
    }
}
