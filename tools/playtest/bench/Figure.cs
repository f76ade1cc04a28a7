namespace CaseWorkshop.Playtest;

/// <summary>One measurement and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Budget)
{
    public bool IsOver => Value > Budget;

    /// <summary>Reads a line that <see cref="ToString"/> wrote; null for any other line.</summary>
    public static Figure? Parse(string line) =>
        line.Split(' ') is [var name, var value, var unit, var budget, ..]
        && double.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var measured)
        && double.TryParse(budget, System.Globalization.CultureInfo.InvariantCulture, out var most)
            ? new Figure(name, measured, unit, most)
            : null;

    public override string ToString() => $"{Name} {Value:0.##} {Unit} {Budget}{(IsOver ? " OVER" : "")}";
}
