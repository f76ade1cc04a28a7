namespace CaseWorkshop.Crafting;

/// <summary>Makes its button ask for the next part of the marble step.</summary>
public sealed class StartMarblePaintingStepButtonView : Component
{
    public static event Action<MarblePaintingSubState>? RequestMarblePaintingStep;

    public required MarblePaintingSubState stepToStart { get; init; }

    protected override void OnCreate() => Owner.Get<Button>().Clicked += OnButtonClicked;

    protected override void OnDestroy() => Owner.Get<Button>().Clicked -= OnButtonClicked;

    private void OnButtonClicked() => RequestMarblePaintingStep?.Invoke(stepToStart);
}
