namespace CaseWorkshop.Tournament;

public abstract partial class RecyclingListView<TItem>
{
    private int childBufferStart;
    private float previousBuildHeight;

    /// <summary>The pool: a ring, in which the row of <see cref="sourceDataRowStart"/> may stand anywhere.</summary>
    protected List<TItem> childItems { get; } = [];

    /// <summary>The first data row of the window. It is negative at the start of the list.</summary>
    protected int sourceDataRowStart { get; private set; }

    protected virtual int rowsAboveBelow => 1;

    protected virtual string MissingCallbackWarning => "ItemCallback is null";

    /// <summary>Binds those of the data rows again that are in the window.</summary>
    public void Refresh(int rowStart, int count)
    {
        for (var row = rowStart; row < rowStart + count; row++)
        {
            if (PooledRow(row) is { } item)
            {
                UpdateChild(item, row);
            }
        }
    }

    public void Refresh(TItem item)
    {
        if (childItems.IndexOf(item) is >= 0 and var slot)
        {
            UpdateChild(item, sourceDataRowStart + WrapChildIndex(slot - childBufferStart));
        }
    }

    public TItem? GetRowItem(int row) => row < RowCount ? PooledRow(row) : null;

    public int WrapChildIndex(int idx) => (idx % childItems.Count + childItems.Count) % childItems.Count;

    public void DisableAllChildren() => childItems.ForEach(item => item.Owner.Hide());

    /// <summary>Drops the pool; the next is made from the template of that time.</summary>
    public void DestroyAll()
    {
        DisableAllChildren();
        childItems.ForEach(item => item.Owner.Destroy());
        childItems.Clear();
    }

    protected virtual void UpdateChild(TItem child, int rowIdx)
    {
        if (rowIdx < 0 || rowIdx >= RowCount)
        {
            child.Owner.Hide();
            return;
        }

        if (ItemCallback is null)
        {
            Debug.LogWarning(MissingCallbackWarning);
            return;
        }

        child.Box.Offset = (IsLandscape ? Vector2.UnitX : -Vector2.UnitY) * RowHeight * rowIdx;
        child.NotifyCurrentAssignment(this, rowIdx);
        ItemCallback(child, rowIdx);
        child.Owner.Show();
    }

    private TItem? PooledRow(int row) => row >= sourceDataRowStart && row < sourceDataRowStart + childItems.Count
        ? childItems[WrapChildIndex(childBufferStart + row - sourceDataRowStart)]
        : null;

    /// <summary>Builds or grows the pool when the viewport asks for it, and tells whether it did.</summary>
    private bool CheckChildItems()
    {
        var buildHeight = MathF.Max(ViewportHeight, PreAllocHeight);
        if (childItems.Count > 0 && buildHeight <= previousBuildHeight)
        {
            return false;
        }

        var size = (int)MathF.Round(buildHeight / RowHeight + 0.5f) + 2 * rowsAboveBelow;
        while (childItems.Count < size)
        {
            childItems.Add(MakeRow());
        }

        DisableAllChildren();
        previousBuildHeight = buildHeight;
        return true;
    }

    private TItem MakeRow()
    {
        var row = Template.Spawn(itemLoaderPath, scrollRect.Content.Owner);
        if (IsLandscape)
        {
            row.Pinned(Anchor.Left);
        }
        else
        {
            row.Across(Anchor.Top, itemHeight);
        }

        return row.Get<TItem>();
    }
}
