namespace CaseWorkshop.Crafting;

/// <summary>The controls of one part of the marble step. They fade in and out, but stop taking taps at once.</summary>
public sealed class MarblePaintingWindow(MarblePaintingSubState assosiatedStep) : MarbleStepListener
{
    private const float FadePerSecond = 5;

    private bool _isOpen;

    protected override MarblePaintingSubState Step => assosiatedStep;

    private CanvasGroup _canvasGroup => field ??= Owner.Get<CanvasGroup>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Set(open: false, alpha: 0);
    }

    protected override void OnStepStarted() => Set(open: true, alpha: 0);

    protected override void OnStepFinished() => Set(open: false, alpha: 1);

    protected override void OnTick() =>
        _canvasGroup.Alpha = Num.Approach(_canvasGroup.Alpha, _isOpen ? 1 : 0, Clock.Delta * FadePerSecond);

    private void Set(bool open, float alpha)
    {
        _isOpen = _canvasGroup.Interactable = _canvasGroup.BlocksPointer = open;
        _canvasGroup.Alpha = alpha;
    }
}
