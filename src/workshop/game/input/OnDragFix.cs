namespace CaseWorkshop.Game;

/// <summary>Keeps an item of the interface under the pointer while it is dragged.</summary>
public class OnDragFix : Component, IDraggable
{
    public void OnBeginDrag(PointerEvent touch)
    {
    }

    public void OnDrag(PointerEvent touch) => Owner.Position = Owner.Box.ScreenToWorld(touch.Position);

    public void OnEndDrag(PointerEvent touch)
    {
    }
}
