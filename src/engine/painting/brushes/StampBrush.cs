namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Projects a round dab along the view, through everything paintable, so that it wraps round edges. Aimed just beside
/// a surface, its rim still catches it. A <see cref="PaintMask"/> limits it.
/// </summary>
public sealed class StampBrush : Brush
{
    /// <summary>How far the dab reaches before and behind its centre, in world units.</summary>
    public float Depth { get; set; } = 1;

    internal override bool IsBall => false;

    internal override Vector3? Target(Ray aim)
    {
        if (PaintSurface.All.Count == 0)
        {
            return null;
        }

        return FirstHit(aim) ?? aim.At(Vector3.Dot(PaintSurface.All[^1].Owner.Position - aim.Origin, aim.Direction));
    }

    private protected override Vector3 Reach() => new Vector3(Radius, Radius, Depth) * Scale;
}
