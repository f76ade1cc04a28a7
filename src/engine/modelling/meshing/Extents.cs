namespace CaseWorkshop.Engine.Modelling;

/// <summary>What shapes need of their boxes, which may be endless and tell cheaply when a shape is too far to matter.</summary>
internal static class Extents
{
    private const float Far = 1e4f;

    public static Bounds Endless => Reaching(new Vector3(Far));

    public static Bounds Reaching(Vector3 half) => new(-half, half);

    public static float Longest(this Bounds box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));

    public static bool IsEndless(this Bounds box) => box.Longest() > Far / 10;

    public static Bounds Within(this Bounds a, Bounds b) => new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    public static float DistanceSquared(this Bounds box, Vector3 point) =>
        Vector3.MaxNative(Vector3.MaxNative(box.Min - point, point - box.Max), Vector3.Zero).LengthSquared();
}
