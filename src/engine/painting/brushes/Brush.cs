namespace CaseWorkshop.Engine.Painting;

/// <summary>A painting tool. Every enabled brush takes part in a <see cref="PaintStroke"/>, wherever its object is.</summary>
public abstract class Brush : Component
{
    private static readonly List<Brush> Brushes = [];

    /// <summary>Kept between strokes, as painting happens on the main thread alone.</summary>
    private static Dab[] Dabs = [];

    private static (Matrix4x4 WorldToBrush, Pigment Pigment)[] Placements = [];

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
    public bool Paint(Ray aim, Vector3 up) => Paint(new ReadOnlySpan<Ray>(in aim), up);

    /// <summary>Paints a dab where each ray points, one after another, and answers whether any reached a texel.</summary>
    internal bool Paint(ReadOnlySpan<Ray> aims, Vector3 up)
    {
        if (Placements.Length < aims.Length)
        {
            Placements = new (Matrix4x4, Pigment)[Math.Max(aims.Length, 2 * Placements.Length)];
        }

        var count = 0;
        foreach (var aim in aims)
        {
            if (Target(aim) is { } centre)
            {
                var worldToBrush = Matrix4x4.CreateTranslation(-centre)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Facing(aim.Direction, up)))
                    * Matrix4x4.CreateScale(Vector3.One / Reach());
                Placements[count++] = (worldToBrush, new(Recolor?.Invoke(Color) ?? Color, Blend, Channels));
            }
        }

        return count > 0 && PaintAt(Placements.AsSpan(0, count));
    }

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

    private bool PaintAt(ReadOnlySpan<(Matrix4x4 WorldToBrush, Pigment Pigment)> placed)
    {
        if (Dabs.Length < placed.Length)
        {
            Dabs = new Dab[Math.Max(placed.Length, 2 * Dabs.Length)];
        }

        var mask = IsBall ? null : PaintMask.Current;
        var worldToMask = mask?.Owner.WorldToLocal ?? Matrix4x4.Identity;
        var reached = false;
        for (var i = 0; i < PaintSurface.All.Count; i++)
        {
            var surface = PaintSurface.All[i];
            var (toWorld, limit) = (surface.Owner.LocalToWorld, surface.IgnoresMask ? null : mask);
            for (var dab = 0; dab < placed.Length; dab++)
            {
                Dabs[dab] = new(this, placed[dab].Pigment, toWorld * placed[dab].WorldToBrush, limit, toWorld * worldToMask);
            }

            reached |= PaintLayers(surface, Dabs.AsSpan(0, placed.Length));
        }

        // The dabs hold the brush and the mask, which should not outlive their objects.
        Array.Clear(Dabs, 0, placed.Length);
        return reached;
    }

    private bool PaintLayers(PaintSurface surface, ReadOnlySpan<Dab> dabs)
    {
        var reached = false;
        for (var i = 0; i < surface.Layers.Count; i++)
        {
            reached |= surface.Layers[i].Group == Group && surface.Layers[i].Apply(dabs);
        }

        return reached;
    }
}
