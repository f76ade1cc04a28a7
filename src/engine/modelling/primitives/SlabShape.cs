namespace CaseWorkshop.Engine.Modelling;

/// <summary>A rounded rectangle with depth and rounded edges.</summary>
internal sealed class SlabShape(Vector3 half, float corner, float rounding) : Shape(Extents.Reaching(half))
{
    /// <summary>The distance to the rounded corner where two faces meet, given the distance to each.</summary>
    public static float Edge(float first, float second, float rounding)
    {
        var past = new Vector2(first + rounding, second + rounding);
        return Vector2.MaxNative(past, Vector2.Zero).Length() + float.MinNative(float.MaxNative(past.X, past.Y), 0) - rounding;
    }

    public override float Distance(Vector3 point)
    {
        var past = Vector3.Abs(point) - half;
        return Edge(Edge(past.X, past.Y, corner), past.Z, rounding);
    }

    internal override void Describe(Recipe recipe) => recipe.Add(half).Add(corner, rounding);
}
