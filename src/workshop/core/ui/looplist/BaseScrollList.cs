namespace CaseWorkshop.Core;

/// <summary>
/// What all recycling lists share: the entries, and the work that is put off to the end of the frame. A subclass says
/// how large the content is and which entries are in sight. Places are measured rightwards and downwards from the top left.
/// </summary>
public abstract partial class BaseScrollList : IScrollList
{
    private readonly ScrollListAdapter _proxy;
    private bool isRefresh, isResizeContent, keepsDistanceToEnd;
    private int lastStartIndex = -1;

    protected BaseScrollList(ScrollView scrollView, SceneObject template)
    {
        (scrollRect, itemTemplate) = (scrollView, template.Hidden());
        itemDefaultfSize = template.Box.Size;
        scrollView.Content.Pinned(Anchor.TopLeft);
        scrollView.Scrolled += OnScroll;
        _proxy = scrollView.Owner.GetOrAdd<ScrollListAdapter>();
        _proxy.onUpdate += Update;
    }

    public event Action? onRebuildContent;

    public event Action? onRefresh;

    public event ItemSizeDelegate? OnGetScrollListItemSize;

    public ScrollView scrollRect { get; }

    public int ItemCount => _itemModels.Count;

    public float ContentWidth => content.Width;

    public float ContentHeight => content.Height;

    protected List<ScrollListItemModel> _itemModels { get; } = [];

    protected Vector2 itemDefaultfSize { get; }

    protected Vector2 viewportSize => scrollRect.Viewport.Size;

    private Box content => scrollRect.Content;

    public void Add(object data)
    {
        _itemModels.Add(ModelOf(data));
        MarkDirty(resize: true);
    }

    public void AddRange<T>(IEnumerable<T> entries) where T : class
    {
        foreach (var entry in entries)
        {
            Add(entry);
        }
    }

    public void Insert(int index, object data)
    {
        _itemModels.Insert(index, ModelOf(data));
        NoteChangeAt(index);
    }

    public void RemoveAt(int index)
    {
        _itemModels.RemoveAt(index);
        NoteChangeAt(index);
    }

    public bool Remove(object data)
    {
        var index = _itemModels.FindIndex(model => model.data.Equals(data));
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public void Clear()
    {
        _itemModels.Clear();
        RecycleAll();
        (keepsDistanceToEnd, lastStartIndex) = (false, -1);
        MarkDirty(resize: true);
        (onRenderItem, onRebuildContent, onRefresh, OnGetScrollListItemSize) = (null, null, null, null);
    }

    public List<object> GetDatasCopy() => _itemModels.ConvertAll(model => model.data);

    /// <summary>Lets go of the scroll view.</summary>
    public void Destroy()
    {
        scrollRect.Scrolled -= OnScroll;
        _proxy.onUpdate -= Update;
    }

    /// <summary>The size that the content needs for all entries.</summary>
    protected abstract Vector2 ResizeContent();

    /// <summary>Calls <see cref="Place"/> for each entry in sight, from the first.</summary>
    protected abstract void Refresh(Vector2 scrolled);

    /// <summary>Deals with an item that has changed its own size. Answers whether the layout has to follow.</summary>
    protected abstract bool AdjustmentItemSize(Box item, ScrollListItemModel model);

    protected abstract Vector2 PlaceOf(int index);

    private ScrollListItemModel ModelOf(object data) => new(data, OnGetScrollListItemSize?.Invoke(data) ?? itemDefaultfSize);

    private void OnScroll(Vector2 progress) => MarkDirty(resize: false);

    private void MarkDirty(bool resize) => (isRefresh, isResizeContent) = (true, isResizeContent || resize);

    /// <summary>A change before the first item in sight must not move what the player is looking at.</summary>
    private void NoteChangeAt(int index)
    {
        keepsDistanceToEnd |= lastStartIndex >= index;
        MarkDirty(resize: true);
    }

    private void Update()
    {
        if (viewportSize.X <= 0 || viewportSize.Y <= 0)
        {
            MarkDirty(resize: true);
            return;
        }

        var (resize, refresh) = (isResizeContent, isRefresh);
        isResizeContent = isRefresh = false;
        if (resize)
        {
            Rebuild();
        }

        if (refresh)
        {
            LayOut();
            onRefresh?.Invoke();
        }

        foreach (var item in _showingItems)
        {
            if (AdjustmentItemSize(item.Box, item.Model!))
            {
                MarkDirty(resize: true);
            }
        }
    }

    private void Rebuild()
    {
        var before = content.Size;
        content.Size = ResizeContent();
        if (keepsDistanceToEnd && this is LinearScrollList)
        {
            Scrolled = WithinContent(Scrolled + content.Size - before);
        }

        keepsDistanceToEnd = false;
        onRebuildContent?.Invoke();
    }
}
