namespace CaseWorkshop.Core;

/// <summary>
/// Sits on a scroll view whose grid holds <see cref="TamsiScrollDragButton"/>s, and closes or opens the gap when one of
/// them is pulled out or put back.
/// </summary>
public class TamsiScrollControl : Element
{
    private const float DragRootScale = 1.2f;
    private const float SlotSeconds = 0.2f;
    private const float SettleSeconds = 0.3f;
    private const float OutOfSightY = -768;

    private Routine? relayout;

    public ScrollView ScrollRect => field ??= Owner.Get<ScrollView>();

    public GridLayout GridGroup => field ??= Owner.FindBelow<GridLayout>() ?? ScrollRect.Content.Owner.Get<GridLayout>();

    /// <summary>The parent of items while they are dragged.</summary>
    public SceneObject DragRootObj
    {
        get => field ??= new SceneObject("Dragroot").Scaled(DragRootScale).AttachTo(Owner);
        init;
    }

    /// <summary>Covers the list, for rays.</summary>
    public HitBox Collider { get; private set; } = null!;

    /// <summary>A dropped item may stay where it was dropped.</summary>
    public bool Enable_Stay_Outside { get; set; } = true;

    /// <summary>A dropped item slides back into the list.</summary>
    public bool Enable_Insert_Action { get; set; } = true;

    public bool InDrag { get; set; }

    public DragMoveType DragType => !ScrollRect.Vertical ? DragMoveType.Horizontal
        : ScrollRect.Horizontal ? DragMoveType.Both : DragMoveType.Vertical;

    private bool Scrolls => ScrollRect.Horizontal || ScrollRect.Vertical;

    private List<TamsiScrollDragButton> Items => GridGroup.Owner.AllBelow<TamsiScrollDragButton>(activeOnly: true);

    public void StopMove() => ScrollRect.Stop();

    public void OnDragStart(PointerEvent touch) => ScrollRect.OnBeginDrag(touch);

    public void OnDrag(PointerEvent touch) => ScrollRect.OnDrag(touch);

    public void OnDragEnd(PointerEvent touch) => ScrollRect.OnEndDrag(touch);

    public void SetGridEnable(bool enabled) => GridGroup.Enabled = enabled;

    public void Insert(SceneObject item, int index)
    {
        item.AttachTo(GridGroup, keepPlace: true).SiblingIndex = index;
        item.LocalScale = Vector3.One;
        MoveItem(item, animate: true);
    }

    /// <summary>Inserts an item between those that it was dropped between.</summary>
    public void Insert(SceneObject item)
    {
        if (!Scrolls)
        {
            return;
        }

        var along = ScrollRect.Horizontal ? Vector3.UnitX : -Vector3.UnitY;
        Insert(item, Items.Count(other => Vector3.Dot(item.Position - other.Owner.Position, along) > 0));
    }

    public void MoveItem(SceneObject item, bool animate)
    {
        if (!Scrolls)
        {
            return;
        }

        var slot = new Vector3(SlotOf(item.SiblingIndex), 0);
        if (animate)
        {
            item.SlideTo(slot, SlotSeconds);
        }
        else
        {
            item.LocalPosition = slot;
        }
    }

    public void UpdateGrid(bool animate)
    {
        relayout?.Stop();
        relayout = Run(Relayout(animate));
    }

    public void UpdateGridNoAnction()
    {
        SetGridEnable(false);
        InitSize();
        SetGridEnable(true);
    }

    public void InitSize()
    {
        var grid = GridGroup;
        if (ScrollRect.Horizontal)
        {
            var columns = MathF.Ceiling((float)Items.Count / Math.Max(1, grid.Rows));
            grid.Box.SetWidth(grid.CellSize.X * columns + grid.Spacing.X * (columns - 1) + grid.Padding.Horizontal);
        }
        else if (ScrollRect.Vertical)
        {
            var columns = grid.Columns > 0 ? grid.Columns : (int)(grid.Box.Width / grid.CellSize.X);
            var rows = MathF.Ceiling((float)Items.Count / Math.Max(1, columns));
            grid.Box.SetHeight(grid.CellSize.Y * rows + grid.Spacing.Y * (rows - 1) + grid.Padding.Vertical);
        }
    }

    /// <summary>Slides the list out of sight, empties it, lets an action refill it and slides it back.</summary>
    public IEnumerable<Wait> LoadItemList(Action refill)
    {
        ScrollRect.Enabled = false;
        GridGroup.Owner.SlideToY(OutOfSightY, SettleSeconds);
        yield return Wait.Seconds(SettleSeconds);

        Clear();
        yield return Wait.NextFrame;

        SetGridEnable(true);
        refill();
        yield return Wait.EndOfFrame;

        GridGroup.Owner.SlideToY(0, SettleSeconds);
        yield return Wait.Seconds(SettleSeconds);

        ScrollRect.Enabled = true;
    }

    public void Clear() => GridGroup.Owner.DestroyChildren();

    protected override void OnCreate()
    {
        _ = DragRootObj;
        Collider = Owner.Find<HitBox>() ?? Owner.Add(new HitBox { Size = new(Box.Size, 1), Center = new(Box.Rect.Center, 1) });
    }

    /// <summary>The middle of a cell in a single row or column, where the grid itself would put it.</summary>
    private Vector2 SlotOf(int index)
    {
        var grid = GridGroup;
        var first = grid.Padding.Inset(grid.Box.Rect).At(Anchor.TopLeft) + grid.CellSize * new Vector2(0.5f, -0.5f);
        return first + (grid.CellSize + grid.Spacing) * (ScrollRect.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * index;
    }

    private IEnumerable<Wait> Relayout(bool animate)
    {
        SetGridEnable(false);
        InitSize();
        Items.ForEach(item => MoveItem(item.Owner, animate));
        yield return Wait.Seconds(SettleSeconds);

        SetGridEnable(!InDrag);
    }
}
