namespace CaseWorkshop.Game;

/// <summary>Turns its object one way while the left button is held, and the other way while the right one is.</summary>
public sealed class TurnWhileHeld : Component
{
    private const float DegreesPerFrame = 2;

    protected override void OnTick()
    {
        if (Pointer.Held || Tilt.IsDragged)
        {
            Owner.TurnBy(0, 0, Pointer.Held ? DegreesPerFrame : -DegreesPerFrame);
        }
    }
}
