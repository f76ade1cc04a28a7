/*
 * Combines the outline's distance in x and y with the distance past the nearer flat face, and lets
 * SlabShape.Edge round the rim between them.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>An outline with depth and rounded edges.</summary>
internal sealed class ExtrudedShape(Outline outline, float halfDepth, float rounding)
    : Shape(new Bounds(new Vector3(outline.Min, -halfDepth), new Vector3(outline.Max, halfDepth)))
{
    public override float Distance(Vector3 point) =>
        SlabShape.Edge(outline.Distance(new Vector2(point.X, point.Y)), MathF.Abs(point.Z) - halfDepth, rounding);

    internal override void Describe(Recipe recipe) => outline.Describe(recipe.Add(halfDepth, rounding));
}
