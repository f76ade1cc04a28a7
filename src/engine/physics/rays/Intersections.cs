namespace CaseWorkshop.Engine.Physics;

/// <summary>The geometry behind the hit shapes.</summary>
internal static class Intersections
{
    /// <summary>Lets a ray along the shared edge of two triangles hit at least one of them.</summary>
    private const float EdgeSlack = 1e-5f;

    /// <summary>The stretch of a ray inside a box. It misses when it would enter after it exits.</summary>
    public static (float Enter, float Exit) Span(Ray ray, Bounds box)
    {
        var direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new(1e-20f)), ray.Direction);
        var (a, b) =
            ((box.Min - new Vector3(1e-6f) - ray.Origin) / direction, (box.Max + new Vector3(1e-6f) - ray.Origin) / direction);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return (MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0)), MathF.Min(MathF.Min(far.X, far.Y), far.Z));
    }

    /// <summary>Hits the front of a triangle. The weights are those of its three corners at the hit.</summary>
    public static bool Triangle(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float distance, out Vector3 weights)
    {
        var (ab, ac, offset) = (b - a, c - a, ray.Origin - a);
        var (across, along) = (Vector3.Cross(ray.Direction, ac), Vector3.Cross(offset, ab));
        var facing = Vector3.Dot(ab, across);
        var (u, v) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(ray.Direction, along) / facing);
        distance = Vector3.Dot(ac, along) / facing;
        weights = new(1 - u - v, u, v);
        return facing > 0 && distance >= 0 && Vector3.GreaterThanOrEqualAll(weights, new(-EdgeSlack));
    }

    public static Vector3 NearestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit();
        if (Inside(a, b) && Inside(b, c) && Inside(c, a))
        {
            return point - normal * Vector3.Dot(point - a, normal);
        }

        return Nearer(point, OnEdge(a, b), Nearer(point, OnEdge(b, c), OnEdge(c, a)));

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Num.Fraction(0, Vector3.DistanceSquared(from, to), Vector3.Dot(point - from, to - from)));
    }

    public static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;
}
