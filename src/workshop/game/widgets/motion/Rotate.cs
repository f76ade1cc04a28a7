namespace CaseWorkshop.Game;

/// <summary>Spins its object steadily about its forward axis, against the sense of <see cref="RotatePic"/>.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    protected override void OnTick() => Owner.TurnBy(0, 0, -speed * Clock.Delta);
}
