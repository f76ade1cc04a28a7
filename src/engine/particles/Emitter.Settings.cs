namespace CaseWorkshop.Engine.Particles;

public sealed partial class Emitter
{
    /// <summary>Its picture, tint and blending.</summary>
    public required Material Material { get; set; }

    public Sheet? Sheet { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, each time it begins to play.</summary>
    public int Burst { get; set; }

    /// <summary>How long it plays before it stops by itself; null is for ever.</summary>
    public float? Seconds { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    public bool InRealTime { get; set; }

    public int Capacity { get; init; } = 400;

    /// <summary>Particles move with the emitter, instead of staying behind in the world.</summary>
    public bool Local { get; set; }

    /// <summary>Another object for the particles to move with.</summary>
    public SceneObject? Anchor { get; set; }

    /// <summary>The box around the emitter in which they are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The way they set off, in the emitter's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>How far from that direction they may stray, in degrees; 180 is anywhere.</summary>
    public float Cone { get; set; }

    /// <summary>Keeps the straying within the emitter's x-y plane, as the interface wants it.</summary>
    public bool Flat { get; set; }

    public Spread Speed { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 0.1f;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle is born somewhere between the two colours.</summary>
    public Color? SecondColor { get; set; }

    /// <summary>When set, each particle is born in one of these instead.</summary>
    public Color[]? Palette { get; set; }

    /// <summary>Acceleration, in the space that the particles move with.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly the air slows them, for each second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; }

    public Gradient? TintOverLife { get; set; }

    /// <summary>Turns a second about their own width, which makes flakes flutter.</summary>
    public float Flutter { get; set; }

    /// <summary>Draws each as a streak over the way it covers in so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>The layers whose hit shapes they land on.</summary>
    public int LandsOn { get; set; }

    /// <summary>An object whose x-z plane they land on as well, from above.</summary>
    public SceneObject? Floor { get; set; }

    /// <summary>The share of its speed that a particle keeps when it lands. With none, it ends there.</summary>
    public float Bounce { get; set; }

    /// <summary>Leaves the drawing, and the calls of <see cref="Advance"/>, to a part of the interface.</summary>
    public bool Driven { get; set; }
}
