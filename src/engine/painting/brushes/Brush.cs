namespace CaseWorkshop.Engine.Painting;

/// <summary>A painting tool. Every enabled brush takes part in a <see cref="PaintStroke"/>, wherever its object is.</summary>
public abstract class Brush : Component
{
    private static readonly List<Brush> Brushes = [];

    /// <summary>The brushes that are switched on, in the order they were.</summary>
    public static IReadOnlyList<Brush> InHand => Brushes;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, gives the colour that is really painted from the brush's own.</summary>
    public Func<Color, Color>? Recolor { get; set; }

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Stretches the radius across, up and along the view.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The share of the radius that is painted at full strength; the rest fades out.</summary>
    public float Hardness { get; set; } = 0.5f;

    /// <summary>The strength of a single dab.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A picture whose alpha shapes each dab.</summary>
    public Texture? Shape { get; set; }

    public PaintBlend Blend { get; set; }

    /// <summary>How much it may change red, green, blue and alpha.</summary>
    public Vector4 Channels { get; set; } = Vector4.One;

    /// <summary>It paints only layers of the same group.</summary>
    public int Group { get; set; }

    /// <summary>Whether a stroke with it begins with an undo state.</summary>
    public bool StoresStates { get; set; }

    internal abstract bool IsBall { get; }

    /// <summary>Paints one dab where a ray points, and answers whether it reached any paintable texel.</summary>
    public bool Paint(Ray aim, Vector3 up) => Target(aim) is { } centre && PaintAt(centre, Turn.Facing(aim.Direction, up));

    /// <summary>The world point that a dab along this ray is centred on, if there is one.</summary>
    internal abstract Vector3? Target(Ray aim);

    protected override void OnEnable() => Brushes.Add(this);

    protected override void OnDisable() => Brushes.Remove(this);

    /// <summary>Where a ray first hits something paintable.</summary>
    private protected static Vector3? FirstHit(Ray aim)
    {
        Vector3? point = null;
        var reach = float.MaxValue;
        for (var i = 0; i < PaintSurface.All.Count; i++)
        {
            if (PaintSurface.All[i].Owner.Find<HitShape>() is { Enabled: true } shape && shape.Cast(aim, reach, out var hit))
            {
                (point, reach) = (hit.Point, hit.Distance);
            }
        }

        return point;
    }

    private protected abstract Vector3 Reach();

    private bool PaintAt(Vector3 centre, Quaternion facing)
    {
        var worldToBrush = Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(facing))
            * Matrix4x4.CreateScale(Vector3.One / Reach());
        var pigment = new Pigment(Recolor?.Invoke(Color) ?? Color, Blend, Channels);
        var mask = IsBall ? null : PaintMask.Current;
        var worldToMask = mask?.Owner.WorldToLocal ?? Matrix4x4.Identity;
        var reached = false;
        for (var i = 0; i < PaintSurface.All.Count; i++)
        {
            var surface = PaintSurface.All[i];
            var (toWorld, limit) = (surface.Owner.LocalToWorld, surface.IgnoresMask ? null : mask);
            reached |= PaintLayers(surface, new(this, pigment, toWorld * worldToBrush, limit, toWorld * worldToMask));
        }

        return reached;
    }

    private bool PaintLayers(PaintSurface surface, in Dab dab)
    {
        var reached = false;
        for (var i = 0; i < surface.Layers.Count; i++)
        {
            reached |= surface.Layers[i].Group == Group && surface.Layers[i].Apply(dab);
        }

        return reached;
    }
}
