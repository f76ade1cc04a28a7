namespace CaseWorkshop.Art;

/// <summary>Lets an element breathe, to catch the eye.</summary>
public sealed class Pulse : Component
{
    public float Growth { get; init; } = 0.12f;

    public float Seconds { get; init; } = 1.1f;

    protected override void OnTick() => Owner.LocalScale = new(1 + Growth * (1 - float.CosPi(2 * Clock.RealNow / Seconds)) / 2);
}
