/*
 * Sorts each drag into scrolling the list or moving the item. OnCCDragStart records the press
 * point and sibling index, OnCCDragMove waits until DecideDirection settles CurMoveType and then
 * feeds either the list or the item, and OnCCDragEnd drops the item or ends the scroll. The list's
 * InDrag flag is raised meanwhile, which keeps a running relayout from switching the grid back on.
 */
namespace CaseWorkshop.Core;

/// <summary>
/// An item of a <see cref="TamsiScrollControl"/>. A drag's first direction decides: it scrolls the list or pulls the item out.
/// </summary>
public class TamsiScrollDragButton : TamsiUIDragButton
{
    /// <summary>The squared travel, in pixels, up to which the direction stays undecided.</summary>
    public const float MinOffset = 2;

    private Vector2 DragStartPos;
    private SceneObject? m_StartParent;
    private int startSiblingIndex;
    private bool m_EnableDrag = true;

    /// <summary>When false, every drag scrolls the list.</summary>
    public bool m_EnableMove { get; set; } = true;

    /// <summary>The direction that pulls the item out.</summary>
    public DragMoveType m_DefaultDragType { get; init; }

    public DragMoveType CurMoveType { get; private set; }

    public TamsiScrollControl? m_ScrollView { get; set; }

    /// <summary>The pulled-out item follows the finger.</summary>
    public bool m_EnableSetPos { get; set; } = true;

    /// <summary>A dropped item always goes back.</summary>
    public bool AutoBack { get; set; }

    /// <summary>Degrees from the horizontal above which a move counts as vertical.</summary>
    public float MaxAngel { get; init; } = 45;

    protected bool EnableBack => m_ScrollView is { Enable_Stay_Outside: false };

    protected virtual bool IsOutFrame => false;

    private bool OnlyScrolls => !m_EnableMove && m_ScrollView is not null;

    /// <summary>
    /// The list's own scroll direction wins over the pull direction. In a vertical list with a
    /// horizontal m_DefaultDragType, a sideways drag pulls the item out and an upward one scrolls.
    /// </summary>
    private bool IsPulledOut => !OnlyScrolls && CurMoveType == m_DefaultDragType && CurMoveType != m_ScrollView?.DragType;

    /// <summary>
    /// Read only when a drag starts, so a drag under way still finishes.
    /// </summary>
    public void SetDragEnable(bool enabled) => m_EnableDrag = enabled;

    public void InitStatus() => (m_InDrag, CurMoveType) = (false, DragMoveType.Both);

    protected override void OnEnable() => m_ScrollView ??= Owner.FindAbove<TamsiScrollControl>();

    protected override void OnStart()
    {
        base.OnStart();
        m_ScrollView ??= Owner.FindAbove<TamsiScrollControl>();
        m_StartParent = m_DragTrans.Parent;
    }

    /// <summary>The item has been pulled out of its list.</summary>
    protected virtual void OnStartDarg() { }

    protected override void OnCCDragStart(PointerEvent touch)
    {
        if (!m_EnableDrag || m_InDrag)
        {
            return;
        }

        base.OnCCDragStart(touch);
        (CurMoveType, DragStartPos, startSiblingIndex) = (DragMoveType.None, touch.PressPosition, Owner.SiblingIndex);
        m_ScrollView?.InDrag = true;
        m_ScrollView?.StopMove();
        // With OnlyScrolls no direction is ever decided, so the list's drag has to begin here
        // instead of in DecideDirection.
        if (OnlyScrolls)
        {
            m_ScrollView!.OnDragStart(touch);
        }
    }

    protected override void OnCCDragMove(PointerEvent touch)
    {
        if (!m_InDrag)
        {
            return;
        }

        if (CurMoveType == DragMoveType.None && !OnlyScrolls)
        {
            DecideDirection(touch);
        }
        else if (!IsPulledOut)
        {
            m_ScrollView?.OnDrag(touch);
        }
        else if (m_EnableSetPos)
        {
            Follow(touch);
        }
    }

    protected override void OnCCDragEnd(PointerEvent touch)
    {
        if (!m_InDrag)
        {
            return;
        }

        // Tested before InitStatus, which overwrites the CurMoveType that this depends on.
        if (IsPulledOut)
        {
            Drop();
        }
        else
        {
            m_ScrollView?.OnDragEnd(touch);
        }

        InitStatus();
        // Relayout reads this after its wait, so the grid comes back on unless another drag has
        // begun by then.
        m_ScrollView?.InDrag = false;
    }

    protected DragMoveType GetMoveType(Vector2 position)
    {
        // Measured from the press point. Travel of (1, 1) has squared length 2 and stays
        // undecided; (2, 1) is about 27 degrees, horizontal by default; (1, 2) is about 63,
        // vertical.
        var travel = Vector2.Abs(position - DragStartPos);
        return m_DefaultDragType == DragMoveType.Both ? DragMoveType.Both
            : travel.LengthSquared() <= MinOffset ? DragMoveType.None
            : float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) > MaxAngel ? DragMoveType.Vertical
            : DragMoveType.Horizontal;
    }

    private void DecideDirection(PointerEvent touch)
    {
        // While this yields None neither branch applies, and the next move tries again.
        CurMoveType = GetMoveType(touch.Position);
        if (CurMoveType == m_ScrollView?.DragType)
        {
            m_ScrollView.OnDragStart(touch);
        }
        else if (IsPulledOut)
        {
            m_DragTrans.AttachTo(m_ScrollView?.DragRootObj ?? m_StartParent, keepPlace: true);
            Follow(touch);
            OnStartDarg();
        }
    }

    private void Drop()
    {
        if (m_ScrollView is { Enable_Stay_Outside: true } && !AutoBack && m_EnableSetPos)
        {
            // The item stays outside the grid, and the relayout closes the gap among those left.
            m_ScrollView.UpdateGrid(animate: true);
        }
        else if (m_ScrollView is { Enable_Insert_Action: true })
        {
            // The index saved at the start of the drag gives the item its old place; the relayout
            // then moves its neighbours aside.
            m_ScrollView.Insert(Owner, startSiblingIndex);
            m_ScrollView.UpdateGrid(animate: true);
        }
        else
        {
            // The parent comes first: both the sibling index and the local position that MoveBack
            // restores are relative to it.
            m_DragTrans.AttachTo(m_StartParent, keepPlace: true);
            Owner.SiblingIndex = startSiblingIndex;
            Run(MoveBack());
        }
    }
}
