/*
 * Turns the pointer callbacks of one element into events, so that other code can listen without
 * deriving from it. The drag callbacks share one event, told apart by phase, and down and up share
 * another, told apart by a flag. A count of the pointers held down decides when NoPressEvent
 * follows an up.
 */
namespace CaseWorkshop.Game;

/// <summary>An area that passes on whatever the pointer does on it, as events.</summary>
public class ComUiDragOperationControl : Element, IPressable, IClickable, IDraggable
{
    private int m_touchNum;

    public event Action<DragPhase, PointerEvent>? DragEvent;

    public event Action<PointerEvent>? ClickEvent;

    public event Action<bool, PointerEvent>? PressEvent;

    /// <summary>The last pointer has let go.</summary>
    public event Action? NoPressEvent;

    public virtual void OnBeginDrag(PointerEvent touch) => DragEvent?.Invoke(DragPhase.Begin, touch);

    public virtual void OnDrag(PointerEvent touch) => DragEvent?.Invoke(DragPhase.Drag, touch);

    public virtual void OnEndDrag(PointerEvent touch) => DragEvent?.Invoke(DragPhase.End, touch);

    public virtual void OnPointerClick(PointerEvent touch) => ClickEvent?.Invoke(touch);

    public virtual void OnPointerDown(PointerEvent touch)
    {
        PressEvent?.Invoke(true, touch);
        m_touchNum++;
    }

    public virtual void OnPointerUp(PointerEvent touch)
    {
        PressEvent?.Invoke(false, touch);
        // With two fingers down, the first up leaves 1 and only the second raises NoPressEvent.
        // The floor of 0 keeps an up without a counted down from upsetting later presses.
        m_touchNum = Math.Max(0, m_touchNum - 1);
        if (m_touchNum == 0)
        {
            NoPressEvent?.Invoke();
        }
    }
}
