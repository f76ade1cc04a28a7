/*
 * Meets a ray with the plane z = 0 in local space and keeps hits within the rectangle.
 */
namespace CaseWorkshop.Engine.Physics;

/// <summary>A flat rectangle in its object's x and y, hit from +z.</summary>
public sealed class HitPlane : HitShape
{
    public Vector2 Size { get; set; } = new(10);

    private protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, Size.WithZ(0));

    private protected override Contact? Meet(Ray ray, float maxDistance)
    {
        // A level ray divides by zero here, but the test on z below rejects it; a plane behind
        // gives a negative distance, which Cast drops.
        var distance = -ray.Origin.Z / ray.Direction.Z;
        var uv = ray.At(distance).XY() / Size + new Vector2(0.5f);
        return ray.Direction.Z < 0 && new Rect(0, 0, 1, 1).Contains(uv) ? new(distance, Vector3.UnitZ) : null;
    }

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);
}
