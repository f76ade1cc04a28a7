namespace CaseWorkshop.Tournament;

/// <summary>A tournament's standings, whose rows appear one after another. It cannot be scrolled meanwhile.</summary>
public sealed class LeaderBoardListView : RecyclingListView<LeaderBoardListViewItem>
{
    private const float SecondsPerRow = 0.125f;

    private Routine? refill;

    protected override string itemLoaderPath => UIPanelController.Instance.ThemePath("LBItem");

    protected override string MissingCallbackWarning => "LeaderBoardListView is missing an ItemCallback, cannot function";

    /// <summary>Lies beside the list, not in it, so that a drag on it does not reach the scroll view.</summary>
    private SceneObject scrollBlock => field ??= Widgets.Shield().Hidden().AttachTo(Owner.Parent);

    /// <summary>Shows these rows from the top.</summary>
    public void Show(IReadOnlyList<leaderBoardData> rows)
    {
        Owner.Show();
        ItemCallback = (item, row) => ((LeaderBoardItem)item).FillItem(rows[row], last: row == rows.Count - 1);
        RowCount = 0;
        RowCount = rows.Count;
    }

    protected override void ReorganiseContent(bool clearContents)
    {
        if (MoveWindow(clearContents))
        {
            refill?.Stop();
            DisableAllChildren();
            refill = Run(ReOrganiseContentSeq());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (refill is not null)
        {
            scrollBlock.Hide();
        }
    }

    private IEnumerable<Wait> ReOrganiseContentSeq()
    {
        scrollBlock.Show();
        var end = Math.Min(sourceDataRowStart + childItems.Count, RowCount);
        for (var row = Math.Max(sourceDataRowStart, 0); row < end; row++)
        {
            Refresh(row, 1);
            yield return Wait.Seconds(SecondsPerRow);
        }

        scrollBlock.Hide();
    }
}
