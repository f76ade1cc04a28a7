/*
 * Takes each point back through the inverse matrix and asks the inner shape there. Instances come
 * only from Of, which unwraps a placed shape, so inner is never itself a PlacedShape.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape moved, turned or scaled.</summary>
internal sealed class PlacedShape : Shape
{
    private readonly Shape inner;
    private readonly Matrix4x4 placement;
    private readonly Matrix4x4 inverse;
    private readonly float leastScale;

    private PlacedShape(Shape inner, Matrix4x4 placement, float leastScale)
        : base(inner.Extent.Placed(placement))
    {
        this.inner = inner;
        this.placement = placement;
        this.leastScale = leastScale;
        Matrix4x4.Invert(placement, out inverse);
    }

    /// <summary>Folds a chain of placements into one, since every sample pays for each.</summary>
    public static Shape Of(Shape shape, Matrix4x4 placement)
    {
        var scale = MathF.Min(placement.X.Length(), MathF.Min(placement.Y.Length(), placement.Z.Length()));
        // The earlier placement stands on the left because row vectors meet that matrix first.
        return shape is PlacedShape placed
            ? new PlacedShape(placed.inner, placed.placement * placement, placed.leastScale * scale)
            : new PlacedShape(shape, placement, scale);
    }

    /// <summary>
    /// Scales of 1, 2 and 3 multiply the inner distance by 1, which understates the distance
    /// outside rather than letting a sampler skip surface.
    /// </summary>
    public override float Distance(Vector3 point) => inner.Distance(Vector3.Transform(point, inverse)) * leastScale;

    internal override Coat CoatAt(Vector3 point) => inner.CoatAt(Vector3.Transform(point, inverse));

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(placement).Add(leastScale);
}
