namespace CaseWorkshop.Game;

/// <summary>A field of the debug popup with the button that applies it. Text that is no whole number counts as 0.</summary>
public sealed class NumberRow : Component
{
    public event Action<int>? Entered;

    public required TextField Input { get; init; }

    public required Button Apply { get; init; }

    protected override void OnCreate() => Apply.Clicked += () => Entered?.Invoke(Util.ConvertStringToInt32(Input.Text));
}
