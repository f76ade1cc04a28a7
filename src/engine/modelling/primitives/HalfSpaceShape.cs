namespace CaseWorkshop.Engine.Modelling;

/// <summary>Everything on one side of a plane.</summary>
internal sealed class HalfSpaceShape(Vector3 origin, Vector3 inward) : Shape(Extents.Endless)
{
    public override float Distance(Vector3 point) => Vector3.Dot(origin - point, inward);

    internal override void Describe(Recipe recipe) => recipe.Add(origin, inward);
}
