/*
 * Finds where a ray first enters a ball, by way of its closest approach to the centre.
 */
namespace CaseWorkshop.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class HitSphere : HitShape
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => Bounds.Around(Center, new(2 * Radius));

    private protected override Contact? Meet(Ray ray, float maxDistance)
    {
        var speedSquared = ray.Direction.LengthSquared();
        var closest = Vector3.Dot(Center - ray.Origin, ray.Direction) / speedSquared;
        var halfChordSquared = Radius * Radius - Vector3.DistanceSquared(ray.At(closest), Center);
        if (halfChordSquared < 0)
        {
            return null;
        }

        // Counted in direction lengths: radius 0.5, centre 3 ahead and direction length 2 give 1.5
        // - 0.25 = 1.25. A start inside gives a negative distance, which Cast rejects.
        var distance = closest - MathF.Sqrt(halfChordSquared / speedSquared);
        return new(distance, ray.At(distance) - Center);
    }

    private protected override Vector3 Nearest(Vector3 point) => Center.Approach(point, Radius);
}
