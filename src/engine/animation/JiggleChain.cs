namespace CaseWorkshop.Engine.Animation;

/// <summary>
/// Lets a line of joints swing behind the motion of the first. Each link is the child of the one before, and the last
/// only marks the tip. Lengths and gravity are in the units of the first link.
/// </summary>
public sealed class JiggleChain(params SceneObject[] links) : Component
{
    private const float LongestStep = 1 / 20f;

    private readonly Quaternion[] resting = Array.ConvertAll(links, link => link.LocalRotation);
    private readonly Vector3[] points = new Vector3[links.Length];
    private readonly Vector3[] velocities = new Vector3[links.Length];

    /// <summary>The pull back into the resting shape, per second squared.</summary>
    public float Stiffness { get; set; } = 12;

    /// <summary>How fast a swing dies away, per second.</summary>
    public float Damping { get; set; } = 3;

    /// <summary>Its direction is in the world.</summary>
    public Vector3 Gravity { get; set; } = new(0, -6, 0);

    /// <summary>How far the links keep from the colliders.</summary>
    public float Radius { get; set; }

    public List<JigglePlane?> Colliders { get; init; } = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < links.Length; i++)
        {
            (points[i], velocities[i]) = (links[i].Position, Vector3.Zero);
        }
    }

    protected override void OnLateTick()
    {
        var step = MathF.Min(Clock.Delta, LongestStep);
        var unit = MathF.Abs(links[0].WorldScale.Y);
        for (var i = 1; step > 0 && i < links.Length; i++)
        {
            Swing(i, step, unit);
        }
    }

    private void Swing(int index, float step, float unit)
    {
        var joint = links[index - 1];
        joint.LocalRotation = resting[index - 1];
        var (pivot, rest) = (joint.Position, links[index].Position);

        var push = (rest - points[index]) * Stiffness + Gravity * unit;
        var point = points[index] + (velocities[index] * MathF.Exp(-Damping * step) + push * step) * step;
        foreach (var wall in Colliders)
        {
            point = wall.Exists() ? wall.KeepOut(point, Radius * unit) : point;
        }

        var length = Vector3.Distance(pivot, rest);
        point = pivot + (point - pivot).Unit() * length;

        // A jump of the whole model must not wind the chain up.
        velocities[index] = Vector3.Zero.Approach(point - points[index], length) / step;
        points[index] = point;
        if (length > 0)
        {
            joint.Rotation = Turn.Between(rest - pivot, point - pivot) * joint.Rotation;
        }
    }
}
