namespace CaseWorkshop.Playtest;

/// <summary>One measurement and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Budget)
{
    public bool IsOver => Value > Budget;

    public override string ToString() => $"{Name} {Value:0.##} {Unit} {Budget}{(IsOver ? " OVER" : "")}";
}
