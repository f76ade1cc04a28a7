namespace CaseWorkshop.Engine.Physics;

/// <summary>
/// A form that rays can hit, placed, turned and scaled with its object. Only its outside counts: a ray that starts
/// within it, or comes from behind a face, passes through.
/// </summary>
public abstract class HitShape : Component
{
    private const int SweepSteps = 96;
    private const float SweepTolerance = 1e-4f;

    private static readonly List<HitShape> Shapes = [];

    public Bounds WorldBounds => LocalBounds.Placed(Owner.LocalToWorld);

    internal static IReadOnlyList<HitShape> All => Shapes;

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Tests this shape alone, switched on or not.</summary>
    public bool Cast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
        {
            return false;
        }

        // The direction keeps its scaled length, so that distances along the local ray are world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (Meet(local, maxDistance) is not { } contact || !(contact.Distance >= 0 && contact.Distance <= maxDistance))
        {
            return false;
        }

        var normal = Vector3.TransformNormal(contact.Normal, Matrix4x4.Transpose(toLocal)).Unit();
        hit = new(this, ray.At(contact.Distance), normal, contact.Distance, contact.Uv, contact.Uv2);
        return true;
    }

    /// <summary>Rolls a ball along the ray until it touches this shape. The distance is the way its centre has come.</summary>
    public bool Sweep(Ray ray, float radius, float maxDistance, out RayHit hit)
    {
        hit = default;
        var (distance, exit) = Intersections.Span(ray, WorldBounds.Grown(radius));
        for (var step = 0; step < SweepSteps && distance <= MathF.Min(exit, maxDistance); step++)
        {
            // Nothing is nearer than the nearest point, so the ball can safely advance by its gap to that point.
            var centre = ray.At(distance);
            var nearest = NearestPoint(centre);
            var gap = Vector3.Distance(centre, nearest) - radius;
            if (gap <= SweepTolerance)
            {
                var normal = (centre - nearest).Unit();
                Cast(new(centre, -normal), 2 * radius + SweepTolerance, out var surface);
                hit = new(this, nearest, normal, distance, surface.Uv, surface.Uv2);
                return true;
            }

            distance += gap;
        }

        // A ball that creeps along a face runs out of steps; its centre line still tells whether it would land.
        return distance <= exit && Cast(ray, maxDistance, out hit);
    }

    public Vector3 NearestPoint(Vector3 point) => Owner.ToWorld(Nearest(Owner.ToLocal(point)));

    protected override void OnEnable() => Shapes.Add(this);

    protected override void OnDisable() => Shapes.Remove(this);

    private protected abstract Contact? Meet(Ray ray, float maxDistance);

    private protected abstract Vector3 Nearest(Vector3 point);
}
