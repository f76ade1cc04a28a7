namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Hears a press and then, wherever it happens, the release. A list that starts to scroll ends the press early.
/// </summary>
public interface IPressable : IPointerTarget
{
    void OnPointerDown(PointerEvent touch);

    void OnPointerUp(PointerEvent touch);
}
