namespace CaseWorkshop.Engine.UI;

/// <summary>Hears a press and release that both hit it, with no drag between them.</summary>
public interface IClickable : IPointerTarget
{
    void OnPointerClick(PointerEvent touch);
}
