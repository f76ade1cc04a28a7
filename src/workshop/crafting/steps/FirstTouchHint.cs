namespace CaseWorkshop.Crafting;

/// <summary>Holds a step's hand hint, and hides it for good once the player touches the bench.</summary>
public sealed class FirstTouchHint : Component
{
    /// <summary>Raised as it hides, for noting that the player has understood.</summary>
    public event Action? Touched;

    /// <summary>A hidden group round the hand.</summary>
    public static FirstTouchHint Around(SceneObject hand) => Widgets.Group("Hint", hand).Hidden().Add<FirstTouchHint>();

    protected override void OnTick()
    {
        if (Pointer.Held && !UiPointer.PressBeganOnUi)
        {
            Owner.Hide();
            Touched?.Invoke();
        }
    }
}
