/*
 * Shifts the inner distance by a product of three sines, so by no more than height, which the
 * extent is grown by.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>A shape whose surface is raised and lowered by a pattern of crossed waves.</summary>
internal sealed class LumpyShape(Shape inner, float height, float size) : Shape(inner.Extent.Grown(height))
{
    private static readonly Matrix4x4 Askew = Matrix4x4.CreateFromQuaternion(Turn.Of(31, 47, 13));

    public override float Distance(Vector3 point)
    {
        // A step of size along a turned axis advances the phase by half a wave.
        var phase = Vector3.Transform(point, Askew) * (MathF.PI / size);
        var wave = Vector3.Sin(phase + Vector3.Sin(new Vector3(phase.Y, phase.Z, phase.X) * 0.6f));
        return inner.Distance(point) - height * wave.X * wave.Y * wave.Z;
    }

    internal override Coat CoatAt(Vector3 point) => inner.CoatAt(point);

    internal override void Describe(Recipe recipe) => recipe.Add(inner).Add(height, size);
}
