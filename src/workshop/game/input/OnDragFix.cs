namespace CaseWorkshop.Game;

/// <summary>Keeps an item of the interface under the pointer while it is dragged.</summary>
public class OnDragFix : Component, IDraggable
{
    /// <summary>The item has been let go where it now stands.</summary>
    public event Action? Dropped;

    public void OnBeginDrag(PointerEvent touch)
    {
    }

    public void OnDrag(PointerEvent touch) => Owner.Position = Owner.Box.ScreenToWorld(touch.Position);

    public void OnEndDrag(PointerEvent touch) => Dropped?.Invoke();
}
