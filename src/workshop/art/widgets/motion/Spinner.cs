namespace CaseWorkshop.Art;

/// <summary>Turns an element clockwise for ever.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 20;

    protected override void OnTick() => Owner.TurnBy(0, 0, -DegreesPerSecond * Clock.RealDelta);
}
