namespace CaseWorkshop.Game;

/// <summary>Spins a picture steadily about its forward axis.</summary>
public sealed class RotatePic : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 30;

    protected override void OnTick() => Owner.TurnBy(0, 0, speed * Clock.Delta);
}
