namespace CaseWorkshop.Engine.Animation;

/// <summary>A wall for jiggle chains: they stay on the +z side of its object, at least <see cref="Offset"/> away.</summary>
public sealed class JigglePlane : Component
{
    public float Offset { get; set; }

    internal Vector3 KeepOut(Vector3 point, float radius)
    {
        var normal = Owner.Forward;
        var clearance = Vector3.Dot(point - Owner.ToWorld(new Vector3(0, 0, Offset)), normal) - radius;
        return clearance < 0 ? point - normal * clearance : point;
    }
}
