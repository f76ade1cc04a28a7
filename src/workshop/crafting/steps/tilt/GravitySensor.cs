namespace CaseWorkshop.Crafting;

/// <summary>Turns the surface of a chamber's liquid with the device, and keeps it sloshing while the tilt changes.</summary>
public sealed class GravitySensor : Component
{
    /// <summary>The share of the way to the device's tilt that the surface goes in a frame.</summary>
    private const float Follow = 0.2f;

    private const float StirringDegrees = 1;

    /// <summary>Seconds between two looks at whether the surface is still turning.</summary>
    private const float CheckInterval = 0.01f;

    /// <summary>A tilt shorter than this has no direction, and counts as straight down.</summary>
    private const float NoTilt = 1e-15f;

    private static readonly Vector3 StraightDown = -Vector3.UnitY;

    private Material _material = null!;
    private Wobble? _wobble;
    private float lastAngle;
    private float sinceCheck;

    /// <summary>How far gravity has swung to the right of straight down, from 0 to 360.</summary>
    public float angle { get; private set; }

    /// <summary>The angle from straight down to the device's tilt, clockwise on the screen, from 0 to 360.</summary>
    public static float AngleOf(Vector2 gravity)
    {
        var rounded = new Vector3(MathF.Round(gravity.X, 2), MathF.Round(gravity.Y, 2), 0);
        var tilt = rounded.Length() < NoTilt ? 0 : Turn.DegreesBetween(StraightDown, rounded);
        return gravity.X >= 0 ? tilt : 360 - tilt;
    }

    /// <summary>
    /// Moves a fifth of the way to the tilt. Across straight down it jumps to the other side first, so that the surface
    /// never sweeps the long way round.
    /// </summary>
    public static float Follows(float current, float target) =>
        Num.Lerp(MathF.Abs(target - current) > 180 ? target : current, target, Follow);

    protected override void OnStart() => (_material, _wobble) = (Owner.Get<MeshView>().OwnMaterial(), Owner.Find<Wobble>());

    protected override void OnTick()
    {
        var gravity = Tilt.Gravity;
        angle = Follows(angle, AngleOf(gravity));
        _material.Set("_Angle", angle);
        if ((sinceCheck += Clock.Delta) >= CheckInterval)
        {
            sinceCheck = 0;
            _wobble?.AngleSpeed = MathF.Abs(angle - lastAngle) >= StirringDegrees ? Vector3.UnitZ : Vector3.Zero;
            lastAngle = angle;
        }

        if (CommonDebugData.InGodMode)
        {
            DebugReadout.Show($"X={MathF.Round(gravity.X, 2)}", $"Y={MathF.Round(gravity.Y, 2)}", $"angle={angle}");
        }
    }
}
