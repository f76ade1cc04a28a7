/*
 * Answers HitShape's queries for a box, telling the struck face from the hit point alone.
 */
namespace CaseWorkshop.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class HitBox : HitShape
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override Contact? Meet(Ray ray, float maxDistance)
    {
        var (enter, exit) = Intersections.Span(ray, LocalBounds);
        // Span never enters before 0, so exactly 0 means a start inside the box, which does not
        // count.
        if (enter > exit || enter == 0)
        {
            return null;
        }

        var offset = ray.At(enter) - Center;
        // The struck face has the least depth left: in a unit box, offset (-0.5, 0.2, 0) leaves
        // (0, 0.3, 0.5), so x.
        var depth = Size / 2 - Vector3.Abs(offset);
        var axis = depth.X < depth.Y && depth.X < depth.Z ? Vector3.UnitX : depth.Y < depth.Z ? Vector3.UnitY : Vector3.UnitZ;
        return new(enter, Vector3.Dot(axis, ray.Direction) > 0 ? -axis : axis);
    }

    private protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);
}
