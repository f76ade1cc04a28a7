namespace CaseWorkshop.Engine.Modelling;

/// <summary>A box grown by a radius; with no box at all it is a ball.</summary>
internal sealed class BoxShape(Vector3 core, float rounding) : Shape(Extents.Reaching(core).Grown(rounding))
{
    public override float Distance(Vector3 point)
    {
        var past = Vector3.Abs(point) - core;
        var inside = float.MinNative(float.MaxNative(past.X, float.MaxNative(past.Y, past.Z)), 0);
        return Vector3.MaxNative(past, Vector3.Zero).Length() + inside - rounding;
    }

    internal override void Describe(Recipe recipe) => recipe.Add(core).Add(rounding);
}
