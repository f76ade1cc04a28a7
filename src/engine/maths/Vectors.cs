namespace CaseWorkshop.Engine.Maths;

/// <summary>Shorthands for changing one axis of a vector and for moving between two and three dimensions.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The same direction at length one; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > 1e-20f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 Turned(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Turned(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Moves a point towards a goal by at most one step.</summary>
    public static Vector3 Approach(this Vector3 v, Vector3 goal, float step) =>
        Vector3.Distance(v, goal) <= step ? goal : v + (goal - v).Unit() * step;
}
