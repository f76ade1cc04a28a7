namespace CaseWorkshop.Game;

/// <summary>After a delay, swells and shrinks its object for as long as that is active.</summary>
public sealed class UIScaleIdle : Component
{
    private Vector3 currentScale;
    private Vector3 maxScale;
    private bool animLock = true;

    public float scaleRange { get; init; } = 1.08f;

    /// <summary>The length of one pulse.</summary>
    public float turnTime { get; init; } = 1;

    public float delayTime { get; init; }

    protected override void OnStart()
    {
        currentScale = Owner.LocalScale;
        maxScale = currentScale * scaleRange;
        Owner.After(delayTime, Begin);
    }

    protected override void OnTick()
    {
        if (!animLock)
        {
            animLock = true;
            Tween.Sequence(
                Owner.ScaleTo(maxScale, turnTime / 2, Ease.InOutQuad),
                Owner.ScaleTo(currentScale, turnTime / 2, Ease.InOutQuad)).Then(Begin);
        }
    }

    private void Begin() => animLock = false;
}
