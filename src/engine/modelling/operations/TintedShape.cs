/*
 * Keeps the inner distance and blends color into the paint, fading out over a band softness wide
 * that is centred on region's surface.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape with a colour airbrushed over one region.</summary>
internal sealed class TintedShape(Shape inner, Shape region, Color color, float softness) : Shape(inner.Extent)
{
    public override float Distance(Vector3 point) => inner.Distance(point);

    internal override Coat CoatAt(Vector3 point)
    {
        var coat = inner.CoatAt(point);
        // With softness 2, distances of -1, 0 and 1 give 1, 0.5 and 0.
        var depth = Math.Clamp(0.5f - region.Distance(point) / softness, 0, 1);
        var amount = depth * depth * (3 - 2 * depth) * color.A;
        var tinted = Vector4.Lerp(coat.Color, new Vector4(color.R, color.G, color.B, coat.Color.W), amount);
        return coat with { Color = tinted, Tint = coat.Tint + amount };
    }

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(region).Add(color).Add(softness);
}
