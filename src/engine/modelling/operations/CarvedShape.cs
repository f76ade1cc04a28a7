/*
 * Intersects the body with what the tool leaves, by a smooth maximum: SmoothMin with its inputs
 * and result negated.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape with the inside or the outside of a tool taken away.</summary>
internal sealed class CarvedShape(Shape body, Shape tool, float blend, bool keepInside)
    : Shape(keepInside ? body.Extent.Within(tool.Extent) : body.Extent)
{
    public override float Distance(Vector3 point) => -UnionShape.SmoothMin(-body.Distance(point), -ToCut(point), blend);

    /// <summary>
    /// The larger distance decides where the surface is, so cut faces take the tool's paint unless
    /// it is bare.
    /// </summary>
    internal override Coat CoatAt(Vector3 point) =>
        ToCut(point) > body.Distance(point) && tool.CoatAt(point) is { IsBare: false } coat ? coat : body.CoatAt(point);

    internal override void Describe(Recipe recipe) => recipe.Add(body).Add(tool).Add(blend).Add(keepInside);

    private float ToCut(Vector3 point) => keepInside ? tool.Distance(point) : -tool.Distance(point);
}
