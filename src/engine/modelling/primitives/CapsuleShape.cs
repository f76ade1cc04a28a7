/*
 * Finds the spot on the axis whose ball is nearest to a point, then subtracts that ball's radius,
 * which changes evenly between the ends.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>The hull of two balls.</summary>
internal sealed class CapsuleShape : Shape
{
    private readonly Vector3 from;
    private readonly Vector3 axis;
    private readonly float length;
    private readonly float radius;
    private readonly float taper;
    private readonly float lean;

    public CapsuleShape(Vector3 from, Vector3 to, float radius, float endRadius)
        : base(new Bounds(from, from).Grown(radius).Including(new Bounds(to, to).Grown(endRadius)))
    {
        this.from = from;
        this.radius = radius;
        // The floor keeps the divisions below finite when both ends coincide.
        length = MathF.Max(Vector3.Distance(from, to), 1e-6f);
        axis = (to - from) / length;
        taper = (endRadius - radius) / length;
        // A taper of 0.6 gives 0.6 / 0.8 = 0.75, so a point 4 away from the axis is measured from
        // a spot 3 further towards the wider end.
        lean = taper / MathF.Sqrt(MathF.Max(1 - taper * taper, 1e-8f));
    }

    public override float Distance(Vector3 point)
    {
        var offset = point - from;
        var along = Vector3.Dot(offset, axis);
        var across = (offset - axis * along).Length();
        var nearest = float.ClampNative(along + across * lean, 0, length);
        return (offset - axis * nearest).Length() - radius - taper * nearest;
    }

    internal override void Describe(Recipe recipe) => recipe.Add(from, axis).Add(length, radius, taper);
}
