/*
 * Sets the scale each tick from the absolute value of a sine, so it swings between 1 and, by
 * default, 1.15 and never drops below full size.
 */
namespace CaseWorkshop.Game;

/// <summary>Lets a button bounce in size.</summary>
public class AnimatedButtonView : Component
{
    public float _frequency { get; init; } = 5;

    public float _magnitude { get; init; } = 0.15f;

    protected override void OnTick() => Owner.LocalScale = new(1 + MathF.Abs(MathF.Sin(Clock.Now * _frequency) * _magnitude));
}
