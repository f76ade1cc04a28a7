namespace CaseWorkshop.Game;

/// <summary>An area of the interface that reports sideways drags.</summary>
public sealed class DragUI : HitArea, IDraggable
{
    /// <summary>Raised with the pixels that the pointer has moved to the right.</summary>
    public event Action<float>? Delta;

    public event Action? EndDrag;

    public void OnBeginDrag(PointerEvent touch)
    {
    }

    public void OnDrag(PointerEvent touch) => Delta?.Invoke(touch.Delta.X);

    public void OnEndDrag(PointerEvent touch) => EndDrag?.Invoke();
}
