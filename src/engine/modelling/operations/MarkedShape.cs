/*
 * Keeps the inner distance and changes only the paint, strictly inside region.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape with one region painted over.</summary>
internal sealed class MarkedShape(Shape inner, Shape region, Coat coat) : Shape(inner.Extent)
{
    public override float Distance(Vector3 point) => inner.Distance(point);

    /// <summary>
    /// The bounds are tried first, to spare region.Distance for points outside them.
    /// </summary>
    internal override Coat CoatAt(Vector3 point) =>
        region.Extent.DistanceSquared(point) == 0 && region.Distance(point) < 0 ? coat : inner.CoatAt(point);

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(region).Add(coat);
}
