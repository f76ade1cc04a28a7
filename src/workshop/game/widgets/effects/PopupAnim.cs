/*
 * Plays a popup's entrance and exit on two canvas groups, found or added on first use at the
 * children "UIRoot" and "UnAnimRoot". ShowUis first puts them in their hidden state, while HideUI
 * starts from whatever state they are in. Both then run Animate, which tweens scale and alpha in
 * real time and calls back at the end. Hiding does not remove the popup, so a caller that wants it
 * gone must see to that in the callback.
 */
namespace CaseWorkshop.Game;

/// <summary>
/// Shows and hides a popup made by <see cref="Widgets.Overlay"/>: its contents scale and fade, its dimmer only fades.
/// </summary>
public sealed class PopupAnim : Component
{
    public CanvasGroup ScaleCanvas => field ??= Owner.Child("UIRoot").GetOrAdd<CanvasGroup>();

    public CanvasGroup UnScaleCanvas => field ??= Owner.Child("UnAnimRoot").GetOrAdd<CanvasGroup>();

    public bool useAlphaEffect { get; init; } = true;

    public float alphaAniTime { get; init; } = 0.2f;

    public Ease alphaShowType { get; init; } = Ease.InQuad;

    public Ease alphaHideType { get; init; } = Ease.OutQuad;

    public bool useScaleEffect { get; init; } = true;

    public float scaleAniTime { get; init; } = 0.35f;

    public Ease scaleShowType { get; init; } = Ease.OutBack;

    public Ease scaleHideType { get; init; } = Ease.InBack;

    public Vector3 toScale { get; init; } = Vector3.One;

    public void ShowUis(Action? done = null)
    {
        if (useScaleEffect)
        {
            ScaleCanvas.Owner.LocalScale = Vector3.Zero;
        }

        if (useAlphaEffect)
        {
            ScaleCanvas.Alpha = UnScaleCanvas.Alpha = 0;
        }

        Animate(toScale, scaleShowType, alpha: 1, alphaShowType, done);
    }

    public void HideUI(Action? done = null) => Animate(Vector3.Zero, scaleHideType, alpha: 0, alphaHideType, done);

    protected override void OnCreate() => ScaleCanvas.Owner.Remove<PopIn>();

    private void Animate(Vector3 scale, Ease scaleEase, float alpha, Ease alphaEase, Action? done)
    {
        // Neither group catches the pointer until the timer below runs out, so the popup's buttons
        // cannot be tapped while it is still moving.
        ScaleCanvas.BlocksPointer = UnScaleCanvas.BlocksPointer = false;
        if (useScaleEffect)
        {
            ScaleCanvas.Owner.ScaleTo(scale, scaleAniTime, scaleEase).InRealTime();
        }

        if (useAlphaEffect)
        {
            ScaleCanvas.FadeTo(alpha, alphaAniTime, alphaEase).InRealTime();
            UnScaleCanvas.FadeTo(alpha, alphaAniTime, alphaEase).InRealTime();
        }

        // Waits for the longer of the two times, 0.35 seconds by default, whether or not both
        // effects are in use. The pointer is caught again before the callback runs.
        Owner.After(MathF.Max(scaleAniTime, alphaAniTime), () => ScaleCanvas.BlocksPointer = UnScaleCanvas.BlocksPointer = true)
            .InRealTime()
            .Then(done);
    }
}
