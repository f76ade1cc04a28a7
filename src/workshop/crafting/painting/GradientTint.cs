namespace CaseWorkshop.Crafting;

/// <summary>
/// Lets the brush on its object paint the colour that the can has reached on its gradient, while one is picked.
/// </summary>
public sealed class GradientTint : Component
{
    public enum Mix
    {
        Replace,
        Multiply,
        Add,
    }

    public Mix Blend { get; init; }

    protected override void OnCreate() => Owner.Get<Brush>().Recolor = Tint;

    private Color Tint(Color own) => BrushManager.Instance is not { Gradient: not null } palette ? own : Blend switch
    {
        Mix.Multiply => own * palette.GradientColor,
        Mix.Add => Color.From(Vector4.Min(own.ToVector() + palette.GradientColor.ToVector(), Vector4.One)),
        _ => palette.GradientColor,
    };
}
