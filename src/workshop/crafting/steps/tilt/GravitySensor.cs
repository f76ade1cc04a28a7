namespace CaseWorkshop.Crafting;

/// <summary>Turns the surface of a chamber's liquid with the device, and keeps it sloshing while the tilt changes.</summary>
public sealed class GravitySensor : Component
{
    /// <summary>The share of the way to the device's tilt that the surface goes in a frame.</summary>
    private const float Follow = 0.2f;

    private const float StirringDegrees = 1;

    private Material _material = null!;
    private Wobble? _wobble;

    /// <summary>How far gravity has swung to the right of straight down, from 0 to 360.</summary>
    public float angle { get; private set; }

    protected override void OnStart() => (_material, _wobble) = (Owner.Get<MeshView>().OwnMaterial(), Owner.Find<Wobble>());

    protected override void OnTick()
    {
        var (xR, yR) = (MathF.Round(Tilt.Gravity.X, 2), MathF.Round(Tilt.Gravity.Y, 2));
        var featureAngle = Num.Wrap(float.RadiansToDegrees(MathF.Atan2(xR, -yR)), 360);

        // The short way round, also across straight down.
        var turn = Turn.Difference(angle, featureAngle) * Follow;
        angle = Num.Wrap(angle + turn, 360);
        _material.Set("_Angle", angle);
        _wobble?.AngleSpeed = MathF.Abs(turn) >= StirringDegrees ? Vector3.UnitZ : Vector3.Zero;

        if (CommonDebugData.InGodMode)
        {
            DebugReadout.Show($"X={xR}", $"Y={yR}", $"angle={angle}");
        }
    }
}
