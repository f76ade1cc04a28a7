/*
 * Keeps the inner distance and gives coat only where the inner shape's own is bare, so paint
 * applied further in wins.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape with paint on whatever was bare.</summary>
internal sealed class PaintedShape(Shape inner, Coat coat) : Shape(inner.Extent)
{
    public override float Distance(Vector3 point) => inner.Distance(point);

    internal override Coat CoatAt(Vector3 point) => inner.CoatAt(point) is { IsBare: false } own ? own : coat;

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(coat);
}
