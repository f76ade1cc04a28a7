namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape grown outwards, or hollowed into a wall on both sides of its surface.</summary>
internal sealed class OffsetShape(Shape inner, float amount, bool hollow) : Shape(inner.Extent.Grown(MathF.Max(amount, 0)))
{
    public override float Distance(Vector3 point) => (hollow ? MathF.Abs(inner.Distance(point)) : inner.Distance(point)) - amount;

    internal override Coat CoatAt(Vector3 point) => inner.CoatAt(point);

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(amount).Add(hollow);
}
