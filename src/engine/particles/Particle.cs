namespace CaseWorkshop.Engine.Particles;

/// <summary>One live speck, in its emitter's space. Its size and colour are those it was born with.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Clockwise, in degrees.</summary>
    public float Angle;

    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 to 1; keeps it from moving in step with its neighbours.</summary>
    public float Phase;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
