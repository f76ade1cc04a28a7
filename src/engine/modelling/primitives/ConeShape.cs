/*
 * Works on a profile of radius against height, where SlabShape.Edge rounds the corner between
 * slanted side and flat cap.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>An upright cylinder or flat-topped cone with rounded rims.</summary>
internal sealed class ConeShape(float bottom, float top, float height, float rounding)
    : Shape(Extents.Reaching(new Vector3(MathF.Max(bottom, top), height / 2, MathF.Max(bottom, top))))
{
    /// <summary>
    /// The side's outward normal: bottom 3, top 0 and height 4 give (0.8, 0.6).
    /// </summary>
    private readonly Vector2 side = Vector2.Normalize(new Vector2(height, bottom - top));
    /// <summary>
    /// Limited so that the rounding fits the height and the wider end.
    /// </summary>
    private readonly float rim = MathF.Min(rounding, MathF.Min(height / 2, MathF.Max(bottom, top)));

    public override float Distance(Vector3 point)
    {
        var fromWaist = new Vector2(MathF.Sqrt(point.X * point.X + point.Z * point.Z) - (bottom + top) / 2, point.Y);
        return SlabShape.Edge(Vector2.Dot(fromWaist, side), MathF.Abs(point.Y) - height / 2, rim);
    }

    internal override void Describe(Recipe recipe) => recipe.Add(bottom, top, height, rim);
}
