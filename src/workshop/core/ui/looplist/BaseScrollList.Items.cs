/*
 * Keeps the item objects of the list and settles, at each layout, which of them shows which entry.
 * LayOut sets the items in sight aside, then has the subclass call Place for the entries that are
 * now visible. An entry gets its own unchanged item back, else a hidden one that showed it before,
 * else the one hidden longest, else a new copy of the template. Items still set aside at the end
 * are hidden for reuse or destroyed.
 */
namespace CaseWorkshop.Core;

// The item objects: those in sight, and a few hidden ones that wait for another entry.
public abstract partial class BaseScrollList
{
    private const int recycleCountLimit = 10;

    private readonly SceneObject itemTemplate;
    private readonly List<ScrollListItem> _showingItems = [];
    private readonly List<ScrollListItem> _recycledItems = [];

    /// <summary>During a layout, the items that were in sight before and have not been placed again.</summary>
    private readonly List<ScrollListItem> setAside = [];

    public event RenderItemDelegate? onRenderItem;

    public event ItemBeforeReuseDelegate? onItemBeforeReuse;

    public void FreshAll() => _showingItems.ForEach(item => onRenderItem?.Invoke(item, item.data, isFresh: true));

    public SceneObject? GetScrollItemByIndex(int index) => _showingItems.Find(item => item.index == index)?.Owner;

    public bool CheckItemShowing(int index) => GetScrollItemByIndex(index) is not null;

    /// <summary>Shows an entry with its top left corner at a place. Answers the size that its item turned out to have.</summary>
    protected Vector2 Place(int index, Vector2 place)
    {
        var item = CreateItem(_itemModels[index], index);
        // Places count downwards and offsets upwards, so the place (0, 120) becomes the offset (0,
        // -120).
        item.Box.Offset = new(place.X, -place.Y);
        _showingItems.Add(item);
        return item.Box.Size;
    }

    /// <summary>
    /// Index and data must both match. After an insert at 0, the entry that was third moves on by
    /// one, no longer fits its old item and is rendered on another.
    /// </summary>
    private static ScrollListItem? Take(List<ScrollListItem> items, ScrollListItemModel model, int index)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is var item && item.index == index && item.data.Equals(model.data))
            {
                items.RemoveAt(i);
                // Equal data may come with a new model, and it is the item's model that later
                // takes note of its size.
                item.Model = model;
                return item;
            }
        }

        return null;
    }

    private void LayOut()
    {
        setAside.AddRange(_showingItems);
        _showingItems.Clear();
        Refresh(WithinContent(Scrolled));
        // With nothing in sight this is -1, so NoteChangeAt finds no change to lie before the
        // view.
        lastStartIndex = _showingItems is [var first, ..] ? first.index : -1;
        RecycleUselessItems();
    }

    private ScrollListItem CreateItem(ScrollListItemModel model, int index)
    {
        if (Take(setAside, model, index) is { } unchanged)
        {
            return unchanged;
        }

        var returning = Take(_recycledItems, model, index);
        var item = returning ?? Reuse() ?? NewItem();
        (item.index, item.data, item.Model) = (index, model.data, model);
        // Sized before it is rendered, so that a render handler may still change the size that
        // Place answers.
        item.Named($"item_{index}").Box.Size = model.Size;
        item.Owner.Show();
        onRenderItem?.Invoke(item, model.data, isFresh: returning is null);
        return item;
    }

    private ScrollListItem? Reuse()
    {
        if (_recycledItems is not [var oldest, ..])
        {
            return null;
        }

        // Hidden items are added at the end, so the first has waited longest.
        _recycledItems.RemoveAt(0);
        onItemBeforeReuse?.Invoke(oldest);
        return oldest;
    }

    private ScrollListItem NewItem()
    {
        var item = itemTemplate.Copy(content.Owner).Pinned(Anchor.TopLeft).Add<ScrollListItem>();
        item.Owner.Show();
        item.Owner.Find<LoopScrollListItem>()?.OnInit();
        return item;
    }

    private void RecycleUselessItems()
    {
        foreach (var item in setAside)
        {
            item.Owner.Hide();
            // With 8 already hidden and 5 left over, 2 are kept and 3 destroyed.
            if (_recycledItems.Count < recycleCountLimit)
            {
                _recycledItems.Add(item);
            }
            else
            {
                item.Owner.Destroy();
            }
        }

        setAside.Clear();
    }

    private void RecycleAll()
    {
        _recycledItems.AddRange(_showingItems);
        _showingItems.Clear();
        foreach (var item in _recycledItems)
        {
            // Whatever comes next is rendered afresh, even if it equals what was there.
            item.index = -1;
            item.Owner.Hide();
        }
    }
}
