namespace CaseWorkshop.Core;

/// <summary>A button that follows the pointer while dragged and goes back when let go. It reports no clicks.</summary>
public class TamsiUIDragButton : TamsiUINormalButton, IDraggable
{
    /// <summary>
    /// World units a second. On a screen canvas a world unit is one of the screen's pixels, so the way back is a slow glide
    /// that no press can interrupt.
    /// </summary>
    private const float ReturnSpeed = 30;

    public bool m_EnableBackAnimation { get; init; }

    /// <summary>The object that moves; by default the button's own.</summary>
    public SceneObject m_DragTrans
    {
        get => field ?? Owner;
        init;
    }

    public override bool IsTouchEnabled => !m_InDrag;

    protected Vector3 m_StartPos { get; set; }

    protected Vector3 m_StartLocalPos { get; set; }

    /// <summary>Set from the start of a drag until the button is back.</summary>
    protected bool m_InDrag { get; set; }

    public virtual void OnBeginDrag(PointerEvent touch) => OnCCDragStart(touch);

    public virtual void OnDrag(PointerEvent touch) => OnCCDragMove(touch);

    public virtual void OnEndDrag(PointerEvent touch) => OnCCDragEnd(touch);

    protected override void OnStart() => m_StartPos = m_DragTrans.Position;

    protected override void OnButtonPress(bool press)
    {
        if (press && !m_InDrag)
        {
            (m_StartPos, m_StartLocalPos) = (m_DragTrans.Position, m_DragTrans.LocalPosition);
        }

        base.OnButtonPress(press);
    }

    protected override void OnClick() => PlayTapSoundAt(AudioPlayType.Click);

    protected virtual void OnCCDragStart(PointerEvent touch)
    {
        if (!m_InDrag)
        {
            m_InDrag = true;
            OnButtonPress(false);
        }
    }

    protected virtual void OnCCDragMove(PointerEvent touch)
    {
        if (m_InDrag)
        {
            Follow(touch);
        }
    }

    protected virtual void OnCCDragEnd(PointerEvent touch) => StopDrag(touch);

    protected virtual void StopDrag(PointerEvent touch)
    {
        if (m_InDrag)
        {
            Run(MoveBack());
        }
    }

    protected virtual void OnMoveBackFinish()
    {
        m_InDrag = false;
        OnButtonPress(false);
    }

    protected void Follow(PointerEvent touch) => m_DragTrans.Position = Box.ScreenToWorld(touch.Position);

    protected IEnumerable<Wait> MoveBack()
    {
        if (m_EnableBackAnimation)
        {
            var seconds = Vector3.Distance(m_DragTrans.Position, m_StartPos) / ReturnSpeed;
            yield return Wait.For(m_DragTrans.SlideTo(m_StartLocalPos, seconds));
        }

        m_DragTrans.LocalPosition = m_StartLocalPos;
        OnMoveBackFinish();
    }
}
