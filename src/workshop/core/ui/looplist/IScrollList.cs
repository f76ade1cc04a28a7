namespace CaseWorkshop.Core;

/// <summary>Fills an item with its entry. It is not fresh when the item showed that very entry before it was hidden.</summary>
public delegate void RenderItemDelegate(ScrollListItem item, object data, bool isFresh);

public delegate void ItemBeforeReuseDelegate(ScrollListItem item);

public delegate Vector2 ItemSizeDelegate(object data);

/// <summary>A list of any length, shown with only as many item objects as fit in its scroll view.</summary>
public interface IScrollList
{
    event RenderItemDelegate? onRenderItem;

    event ItemBeforeReuseDelegate? onItemBeforeReuse;

    /// <summary>The content has been given its new size.</summary>
    event Action? onRebuildContent;

    /// <summary>The items in sight have been laid out.</summary>
    event Action? onRefresh;

    /// <summary>Asked for the size of each new entry. Without it, all have that of the template.</summary>
    event ItemSizeDelegate? OnGetScrollListItemSize;

    ScrollView scrollRect { get; }

    int ItemCount { get; }

    float ContentWidth { get; }

    float ContentHeight { get; }

    void Add(object data);

    void AddRange<T>(IEnumerable<T> entries) where T : class;

    void Insert(int index, object data);

    bool Remove(object data);

    void RemoveAt(int index);

    /// <summary>Removes every entry, and every subscription but <see cref="onItemBeforeReuse"/>.</summary>
    void Clear();

    List<object> GetDatasCopy();

    /// <summary>Renders the items in sight anew.</summary>
    void FreshAll();

    SceneObject? GetScrollItemByIndex(int index);

    bool CheckItemShowing(int index);

    Vector2 GetDistanceToEnd();

    void ScrollToItem(int index, bool animate = false);

    /// <param name="position">The distance from the left and from the top.</param>
    void ScrollToPosition(Vector2 position, bool animate = false);

    void StopScrolling();
}
