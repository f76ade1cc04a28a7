namespace CaseWorkshop.Engine.UI;

/// <summary>A button that shows one of several options, and opens the list of them for choosing another.</summary>
public sealed class DropDown : Button
{
    public required Label Display { get; init; }

    /// <summary>Holds the list, and is shown while that is open.</summary>
    public required SceneObject Sheet { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required SceneObject Rows { get; init; }

    /// <summary>Makes the row of an option, given whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>
    /// The place of the chosen option. While it is -1 the first is shown. Setting it raises <see cref="Changed"/>.
    /// </summary>
    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                Changed?.Invoke(value);
            }
        }
    } = -1;

    public event Action<int>? Changed;

    public override void Click()
    {
        Rows.Children.ToList().ForEach(row => row.DestroyNow());
        foreach (var (index, option) in Options.Index())
        {
            var row = MakeRow(option, index == Value);
            row.Clicked += () => Choose(index);
            Rows.Holding(row);
        }

        Sheet.Show();
        base.Click();
    }

    private void Choose(int index)
    {
        Sheet.Hide();
        Value = index;
    }

    private void ShowChoice() => Display.Text = Options.ElementAtOrDefault(Math.Max(0, Value)) ?? "";
}
