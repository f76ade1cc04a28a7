namespace CaseWorkshop.Engine.UI;

/// <summary>Hears the mouse wheel while the pointer is over it. Notches count up away from the player.</summary>
public interface IWheelable : IPointerTarget
{
    void OnWheel(float notches);
}
