/*
 * Measures to the nearest layer, the layers being centred on multiples of period.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>Endless parallel layers.</summary>
internal sealed class StripesShape(Vector3 across, float width, float period) : Shape(Extents.Endless)
{
    public override float Distance(Vector3 point)
    {
        var along = Vector3.Dot(point, across);
        // With period 10 and width 4, 13 belongs to the layer at 10 and gives 3 - 2 = 1.
        return MathF.Abs(along - period * MathF.Round(along / period)) - width / 2;
    }

    internal override void Describe(Recipe recipe) => recipe.Add(across).Add(width, period);
}
