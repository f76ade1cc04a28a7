namespace CaseWorkshop.Crafting;

/// <summary>What the spray step and the sponge step of a pop-it toy have in common.</summary>
public abstract class PopItStep : CraftingStep
{
    /// <summary>Raised when the step is over.</summary>
    public event Action? OnNextAction
    {
        add => OnNextClick += value;
        remove => OnNextClick -= value;
    }

    public required PopItTuning Tuning { get; init; }

    public required NextButtonView NextButtonView { get; init; }

    /// <summary>Shows the gesture.</summary>
    public required FirstTouchHint Hint { get; init; }

    public Button NextButton => NextButtonView.Button;

    protected static StepPopItBase Toy => StepPopItBase.Instance;
}
