namespace CaseWorkshop.Crafting;

/// <summary>Takes the weight off the glitter pieces of a finished case, and lets the device's tilt move them instead.</summary>
public sealed class LiquidGravitySensor : Component
{
    private const float Pull = 2;

    private List<FlatBody> bodies = [];

    protected override void OnStart()
    {
        bodies = GameSceneManager.Instance.SensorGlitters.ConvertAll(piece => piece.Get<FlatBody>());
        bodies.ForEach(body => body.GravityShare = 0);
    }

    protected override void OnFixedStep()
    {
        var force = Pull * Tilt.Gravity * (1 - Clock.FixedStep);
        foreach (var body in bodies)
        {
            body.Push(force);
        }
    }

    protected override void OnTick()
    {
        if (CommonDebugData.InGodMode)
        {
            DebugReadout.Show($"X={Tilt.Gravity.X}", $"Y={Tilt.Gravity.Y}");
        }
    }
}
