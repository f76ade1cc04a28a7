namespace CaseWorkshop.Progression;

/// <summary>Watches a label and shortens a large amount at its end: "+12345" becomes "+12.3K".</summary>
public sealed class MoneyText : Component
{
    private static readonly (long Size, char Suffix)[] Units = [(1_000_000_000, 'B'), (1_000_000, 'M'), (1_000, 'K')];

    private string previousValue = "0";

    /// <summary>Amounts up to this stay as they are.</summary>
    public int maxLimit { get; init; } = 9999;

    /// <summary>By default, the label on the same object.</summary>
    public Label text
    {
        get => field ??= Owner.Get<Label>();
        init;
    }

    public void Modify()
    {
        var shown = text.Text;
        var firstDigit = shown.AsSpan().IndexOfAnyInRange('0', '9');
        if (firstDigit < 0 || !long.TryParse(shown.AsSpan(firstDigit), out var amount))
        {
            Log.Info(firstDigit < 0 && shown != "" ? "NO DIGIT" : "INVALID MONEY");
        }
        else if (amount > maxLimit)
        {
            text.Text = shown[..firstDigit] + Shorten(amount);
        }

        previousValue = text.Text;
    }

    // Late, so that a number which a tween has just written is never drawn at its full length.
    protected override void OnLateTick()
    {
        if (text.Text != previousValue)
        {
            Modify();
        }
    }

    private static string Shorten(long amount)
    {
        var (size, suffix) = Units.FirstOrDefault(unit => amount >= unit.Size, Units[^1]);
        var tenth = amount % size * 10 / size;
        return tenth == 0 ? $"{amount / size}{suffix}" : $"{amount / size}.{tenth}{suffix}";
    }
}
