namespace CaseWorkshop.Engine.Input;

/// <summary>Where a touch is in its life.</summary>
public enum PointerPhase
{
    Idle,
    Pressed,
    Held,
    Released,
}
