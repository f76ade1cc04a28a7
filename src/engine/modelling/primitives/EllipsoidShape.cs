namespace CaseWorkshop.Engine.Modelling;

/// <summary>An ellipsoid. Its distance is an estimate that is exact on the surface.</summary>
internal sealed class EllipsoidShape(Vector3 radii) : Shape(Extents.Reaching(radii))
{
    private readonly Vector3 inverse = Vector3.One / radii;

    public override float Distance(Vector3 point)
    {
        var reach = (point * inverse).Length();
        var slope = (point * inverse * inverse).Length();
        return slope > 1e-9f ? reach * (reach - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    }

    internal override void Describe(Recipe recipe) => recipe.Add(radii);
}
