namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Paints all that lies within a ball round the point where it touches a surface's hit shape, like the tip of a pen.
/// </summary>
public sealed class BallBrush : Brush
{
    internal override bool IsBall => true;

    internal override Vector3? Target(Ray aim) => FirstHit(aim);

    private protected override Vector3 Reach() => Radius * Scale;
}
