namespace CaseWorkshop.Engine.Modelling;

/// <summary>A silhouette spun round the y axis.</summary>
internal sealed class RevolvedShape(Outline silhouette) : Shape(ExtentOf(silhouette))
{
    // With its mirror image joined on, a half silhouette has no edge along the axis to be mistaken for surface.
    private readonly Outline whole = silhouette.With(silhouette.Scaled(-1, 1));

    public override float Distance(Vector3 point) =>
        whole.Distance(new Vector2(MathF.Sqrt(point.X * point.X + point.Z * point.Z), point.Y));

    internal override void Describe(Recipe recipe) => whole.Describe(recipe);

    private static Bounds ExtentOf(Outline outline) => new(
        new Vector3(-outline.Max.X, outline.Min.Y, -outline.Max.X), new Vector3(outline.Max.X, outline.Max.Y, outline.Max.X));
}
