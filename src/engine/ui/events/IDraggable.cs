namespace CaseWorkshop.Engine.UI;

/// <summary>Hears a drag that began on it, to its end.</summary>
public interface IDraggable : IPointerTarget
{
    void OnBeginDrag(PointerEvent touch);

    void OnDrag(PointerEvent touch);

    void OnEndDrag(PointerEvent touch);
}
