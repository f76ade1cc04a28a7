namespace CaseWorkshop.Tournament;

/// <summary>
/// A list on a scroll view that makes only the rows in sight and a few beyond, and binds them anew as they scroll out.
/// Its owner sets <see cref="ItemCallback"/> and then <see cref="RowCount"/>.
/// </summary>
public abstract partial class RecyclingListView<TItem> : Element where TItem : ListViewItem
{
    /// <summary>The width of a row when the rows stand side by side.</summary>
    public const float itemWidth = 505;

    private bool ignoreScrollChange;

    public delegate void ItemDelegate(TItem item, int rowIndex);

    public ItemDelegate? ItemCallback { get; set; }

    public float RowPadding { get; init; } = 15;

    /// <summary>Rows are made for at least this length, even when the viewport is shorter.</summary>
    public float PreAllocHeight { get; init; }

    /// <summary>The rows stand side by side.</summary>
    public bool IsLandscape { get; private set; }

    /// <summary>Setting the count that it has already does nothing: set 0 first.</summary>
    public int RowCount
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ignoreScrollChange = true;
                UpdateContentHeight();
                ignoreScrollChange = false;
                ReorganiseContent(clearContents: true);
            }
        }
    }

    public float RowHeight => (IsLandscape ? itemWidth : itemHeight) + RowPadding;

    public float ViewportHeight => IsLandscape ? scrollRect.Viewport.Width : scrollRect.Viewport.Height;

    public float VerticalNormalizedPosition
    {
        get => scrollRect.Progress.Y;
        set => scrollRect.Progress = scrollRect.Progress.WithY(value);
    }

    public float HorizontalNormalizedPosition
    {
        get => scrollRect.Progress.X;
        set => scrollRect.Progress = scrollRect.Progress.WithX(value);
    }

    protected ScrollView scrollRect => field ??= Owner.Get<ScrollView>();

    /// <summary>The resource path of the row template.</summary>
    protected abstract string itemLoaderPath { get; }

    /// <summary>By default, the height of the row template.</summary>
    protected virtual float itemHeight => field > 0 ? field : field = Template.At(itemLoaderPath).Draft().Box.Height;

    /// <summary>Whether the rows stand side by side on a landscape screen.</summary>
    protected virtual bool TurnsWithScreen => false;

    private float ContentLength => RowHeight * RowCount - RowPadding;

    public void Refresh() => ReorganiseContent(clearContents: true);

    public void Clear() => RowCount = 0;

    /// <summary>Brings a row as near to the middle as the ends allow.</summary>
    public void ScrollToRow(int row)
    {
        scrollRect.Progress = new(GetRowScrollPosition(row));
        ReorganiseContent(clearContents: false);
    }

    public float GetRowScrollPosition(int row)
    {
        var range = ContentLength - ViewportHeight;
        var share = range <= 0 ? 0 : Num.Clamp01(((row + 0.5f) * RowHeight - ViewportHeight / 2) / range);
        return IsLandscape ? share : 1 - share;
    }

    protected override void OnEnable()
    {
        IsLandscape = TurnsWithScreen && UIPanelController.Instance.IsLandScape();
        scrollRect.Scrolled += OnScrollChanged;
        ignoreScrollChange = false;
    }

    protected override void OnDisable() => scrollRect.Scrolled -= OnScrollChanged;

    /// <summary>Gives the pooled rows the data rows of the place that the list is scrolled to.</summary>
    /// <param name="clearContents">Go back to the start, and bind every row.</param>
    protected virtual void ReorganiseContent(bool clearContents)
    {
        if (MoveWindow(clearContents))
        {
            Refresh(sourceDataRowStart, childItems.Count);
        }
    }

    /// <summary>
    /// Moves the window of bound rows to the scroll position. A short move binds the rows that it brings in; true means
    /// that the whole window is new, and the caller has to bind it.
    /// </summary>
    protected bool MoveWindow(bool clearContents)
    {
        if (clearContents)
        {
            scrollRect.Stop();
            scrollRect.Progress = Anchor.TopLeft;
        }

        var rebuilt = CheckChildItems();
        var offset = IsLandscape ? -scrollRect.Content.Offset.X : scrollRect.Content.Offset.Y;
        var start = (int)(offset / RowHeight) - rowsAboveBelow;
        var moved = start - sourceDataRowStart;
        var isAllNew = rebuilt || clearContents || Math.Abs(moved) >= childItems.Count;
        childBufferStart = isAllNew ? 0 : WrapChildIndex(childBufferStart + moved);
        sourceDataRowStart = start;
        if (!isAllNew)
        {
            Refresh(moved > 0 ? start + childItems.Count - moved : start, Math.Abs(moved));
        }

        return isAllNew;
    }

    private void OnScrollChanged(Vector2 progress)
    {
        if (!ignoreScrollChange)
        {
            ReorganiseContent(clearContents: false);
        }
    }

    private void UpdateContentHeight()
    {
        var content = scrollRect.Content;
        content.Size = IsLandscape ? content.Size.WithX(ContentLength) : content.Size.WithY(ContentLength);
    }
}
