namespace CaseWorkshop.Crafting;

/// <summary>Makes a hand-held tool swing behind its own motion, and come upright again at rest.</summary>
public sealed class ToolLean : Component
{
    private const float DegreesForSpeed = 9, MostDegrees = 16;

    /// <summary>The share of the way to its new lean that it goes in a second.</summary>
    private const float Liveliness = 9;

    private Vector3 lastPosition;
    private Vector3 lean;

    protected override void OnStart() => lastPosition = Owner.LocalPosition;

    protected override void OnTick()
    {
        // While a card in front holds game time, a frame has no time to tell a speed by: the tool stays as it leans.
        if (Clock.Delta <= 0)
        {
            return;
        }

        var speed = (Owner.LocalPosition - lastPosition) / Clock.Delta * DegreesForSpeed;
        var goal = Vector3.Clamp(new(-speed.Y / 2, speed.X / 2, -speed.X), new(-MostDegrees), new(MostDegrees));
        lean = Vector3.Lerp(lean, goal, Num.Clamp01(Liveliness * Clock.Delta));
        (Owner.LocalAngles, lastPosition) = (lean, Owner.LocalPosition);
    }
}
