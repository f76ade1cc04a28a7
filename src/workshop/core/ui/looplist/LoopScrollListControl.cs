/*
 * Ties a screen to one recycling list and passes calls on to it. Init builds the list for the
 * chosen layout, and InitItems connects the overridable handlers before it adds the first entries.
 * From then on the list calls back to have items sized and rendered, and to report rebuilds and
 * layouts. Clear drops those connections but keeps the list, so InitItems can follow it again
 * without Init.
 */
namespace CaseWorkshop.Core;

/// <summary>
/// What a screen derives from to show a recycling list: call <see cref="Init"/>, then <see cref="InitItems"/>, and fill
/// the items in <see cref="OnItemRender"/>.
/// </summary>
public abstract class LoopScrollListControl : Component
{
    /// <summary>Raised with the scroll view's progress whenever that changes.</summary>
    public event Action<Vector2>? OnDragMove;

    public required ScrollView m_scrollRect { get; init; }

    /// <summary>The object that every item is a copy of. Without one, the control never builds a list.</summary>
    public SceneObject? m_itemPrefabResId { get; init; }

    public EScrollListType ScrollListType { get; init; } = EScrollListType.Vertical;

    /// <summary>
    /// Init reads only the settings that belong to ScrollListType. Grid settings left null give the
    /// defaults.
    /// </summary>
    public HorizontalLayoutSettings m_horizontalLayoutSettings { get; init; }

    public VerticalLayoutSettings m_verticalLayoutSettings { get; init; }

    public GridLayoutSettings? m_gridLayoutSettings { get; init; }

    public IScrollList? ScrollList { get; private set; }

    /// <summary>
    /// Throws before Init, and after it too when there is no template to build a list from.
    /// </summary>
    private IScrollList List => ScrollList ?? throw new InvalidOperationException($"{this} has not been initialised.");

    public virtual void Init()
    {
        // A second call must not subscribe to the scroll view twice or replace a list in use.
        if (ScrollList is not null || m_itemPrefabResId is null)
        {
            return;
        }

        // Made on the scroll view and not on the list, so OnDragMove goes on working after Clear.
        m_scrollRect.Scrolled += OnScrollValueChange;
        ScrollList = ScrollListType switch
        {
            EScrollListType.Horizontal => new HorizontalScrollList(m_scrollRect, m_itemPrefabResId, m_horizontalLayoutSettings),
            EScrollListType.Vertical => new VerticalScrollList(m_scrollRect, m_itemPrefabResId, m_verticalLayoutSettings),
            _ => new GridScrollList(m_scrollRect, m_itemPrefabResId, m_gridLayoutSettings),
        };
    }

    public virtual void Dispose()
    {
    }

    /// <summary>To be called once, and once more after each <see cref="Clear"/>.</summary>
    public virtual void InitItems<T>(IEnumerable<T> entries) where T : class
    {
        List.StopScrolling();
        // Handlers come before the entries, because the list asks for a size once, at the moment
        // an entry is added. A second call without Clear would render each item twice.
        List.onRenderItem += OnItemRender;
        List.onRebuildContent += OnRebuildContent;
        List.onRefresh += OnListRefresh;
        List.OnGetScrollListItemSize += OnGetScrollListItemSize;
        AddRange(entries);
    }

    public virtual void Clear() => ScrollList?.Clear();

    /// <summary>
    /// InitItems comes through here, so an override sees the first entries too. The list adds them
    /// itself, without calling this class's Add.
    /// </summary>
    public virtual void AddRange<T>(IEnumerable<T> entries) where T : class => List.AddRange(entries);

    public virtual void Insert(int index, object data) => List.Insert(index, data);

    public virtual void Add(object data) => List.Add(data);

    public virtual bool Remove(object data) => List.Remove(data);

    public virtual void RemoveAt(int index) => List.RemoveAt(index);

    public virtual void ScrollToItem(int index, bool animate = false) => List.ScrollToItem(index, animate);

    public virtual void ScrollToPosition(Vector2 position, bool animate = false) => List.ScrollToPosition(position, animate);

    public virtual void FreshAll() => List.FreshAll();

    public virtual SceneObject? GetScrollListItemByIndex(int index) => List.GetScrollItemByIndex(index);

    public virtual bool CheckItemShowing(int index) => List.CheckItemShowing(index);

    /// <summary>
    /// Apart from FreshAll, an item that stays in sight with the same entry at the same index is
    /// not rendered again.
    /// </summary>
    protected abstract void OnItemRender(ScrollListItem item, object data, bool isFresh);

    protected virtual Vector2 OnGetScrollListItemSize(object data) => m_itemPrefabResId?.Box.Size ?? Vector2.Zero;

    protected virtual void OnListRefresh()
    {
    }

    /// <summary>
    /// Runs when the content has its new size but the items have not yet been laid out for it.
    /// </summary>
    protected virtual void OnRebuildContent()
    {
    }

    private void OnScrollValueChange(Vector2 progress) => OnDragMove?.Invoke(progress);
}
