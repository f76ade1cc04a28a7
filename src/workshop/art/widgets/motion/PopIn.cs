namespace CaseWorkshop.Art;

/// <summary>Eases an element in each time it is shown. Only the drawing changes, so it gets along with any tween.</summary>
public sealed class PopIn : Element
{
    private const float Seconds = 0.3f;

    private float age;

    /// <summary>The size that it grows from; 1 only fades.</summary>
    public float From { get; init; } = 0.5f;

    protected override void OnEnable() => Show(0);

    protected override void OnLateTick()
    {
        if (age < 1)
        {
            Show(MathF.Min(1, age + Clock.RealDelta / Seconds));
        }
    }

    private void Show(float progress)
    {
        age = progress;
        Box.Squeeze = float.Lerp(From, 1, Ease.OutBack.At(progress));
        Box.Tint = Box.Tint.WithAlpha(Num.Clamp01(progress * 2));
    }
}
