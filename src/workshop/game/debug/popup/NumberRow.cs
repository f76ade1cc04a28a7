namespace CaseWorkshop.Game;

/// <summary>
/// A field of the debug popup with the button that applies it. An empty field applies nothing; other text that is no
/// whole number counts as 0.
/// </summary>
public sealed class NumberRow : Component
{
    public event Action<int>? Entered;

    public required TextField Input { get; init; }

    public required Button Apply { get; init; }

    /// <summary>Shows a value greyed in the empty field; what the tester types replaces it.</summary>
    public void Show(int value) => Input.Placeholder!.Get<Label>().Text = $"{value}";

    protected override void OnCreate() => Apply.Clicked += () =>
    {
        if (Input.Text.Length > 0)
        {
            Entered?.Invoke(Util.ConvertStringToInt32(Input.Text));
            Input.Text = "";
        }
    };
}
