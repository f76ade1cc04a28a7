/*
 * Reduces a point to its radius and height, so that one distance to the wire's centre line serves
 * every angle.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A torus round the y axis.</summary>
internal sealed class RingShape(float radius, float wire) : Shape(Extents.Reaching(new Vector3(radius, 0, radius)).Grown(wire))
{
    public override float Distance(Vector3 point) =>
        new Vector2(MathF.Sqrt(point.X * point.X + point.Z * point.Z) - radius, point.Y).Length() - wire;

    internal override void Describe(Recipe recipe) => recipe.Add(radius, wire);
}
