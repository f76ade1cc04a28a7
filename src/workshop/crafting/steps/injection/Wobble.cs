namespace CaseWorkshop.Crafting;

/// <summary>Makes a chamber's liquid slosh when the chamber moves or turns, or when <see cref="AngleSpeed"/> stirs it.</summary>
public sealed class Wobble : Component
{
    /// <summary>How much a degree a second of turning counts, beside a unit a second of travel.</summary>
    private const float TurnWeight = 0.2f;

    private MeshView rend = null!;
    private Vector3 lastPos;
    private Vector3 lastRot;
    private float wobbleAmountToAddX;
    private float wobbleAmountToAddZ;
    private float time = 0.5f;

    /// <summary>The most that one frame adds to the slosh.</summary>
    public float MaxWobble { get; init; } = 0.03f;

    /// <summary>Swings a second.</summary>
    public float WobbleSpeed { get; init; } = 1;

    /// <summary>How fast the slosh dies away, for each second.</summary>
    public float Recovery { get; init; } = 1;

    /// <summary>Turning that the liquid feels although the chamber stands still, in degrees a second.</summary>
    public Vector3 AngleSpeed { get; set; }

    protected override void OnStart() => (rend, lastPos, lastRot) = (Owner.Get<MeshView>(), Owner.Position, Owner.Angles);

    protected override void OnTick()
    {
        if (Clock.Delta > 0)
        {
            Swing(Clock.Delta);
            FeelMotion(Clock.Delta);
        }
    }

    private void Swing(float seconds)
    {
        time += seconds;
        wobbleAmountToAddX = Num.Lerp(wobbleAmountToAddX, 0, seconds * Recovery);
        wobbleAmountToAddZ = Num.Lerp(wobbleAmountToAddZ, 0, seconds * Recovery);
        var swing = MathF.Sin(MathF.Tau * WobbleSpeed * time);
        rend.OwnMaterial().Set("_WobbleX", wobbleAmountToAddX * swing).Set("_WobbleZ", wobbleAmountToAddZ * swing);
    }

    private void FeelMotion(float seconds)
    {
        var (position, angles) = (Owner.Position, Owner.Angles);
        var velocity = (lastPos - position) / seconds;
        var turn = new Vector3(Turn.Difference(lastRot.X, angles.X), 0, Turn.Difference(lastRot.Z, angles.Z));
        var angularVelocity = turn / seconds + AngleSpeed;
        wobbleAmountToAddX += Math.Clamp(velocity.X + angularVelocity.Z * TurnWeight, -1, 1) * MaxWobble;
        wobbleAmountToAddZ += Math.Clamp(velocity.Z + angularVelocity.X * TurnWeight, -1, 1) * MaxWobble;
        (lastPos, lastRot) = (position, angles);
    }
}
