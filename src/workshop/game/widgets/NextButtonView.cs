namespace CaseWorkshop.Game;

/// <summary>The Next button of a step: it fades in once the step may be left, and vanishes at once.</summary>
public sealed class NextButtonView : Component
{
    private const float FadePerSecond = 2;

    public CanvasGroup canvasGroup => field ??= Owner.GetOrAdd<CanvasGroup>();

    public Button Button => Owner.Get<Button>();

    public bool IsShown => canvasGroup.Interactable;

    public void Show() => canvasGroup.Interactable = canvasGroup.BlocksPointer = true;

    public void Hide()
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = false;
        canvasGroup.Alpha = 0;
    }

    protected override void OnTick() =>
        canvasGroup.Alpha = Num.Approach(canvasGroup.Alpha, IsShown ? 1 : 0, Clock.Delta * FadePerSecond);
}
