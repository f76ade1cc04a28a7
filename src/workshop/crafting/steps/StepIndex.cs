namespace CaseWorkshop.Crafting;

/// <summary>Marks a chamber of an injection case with its turn to be filled, from 1.</summary>
public sealed class StepIndex : Component
{
    public int StepNum { get; set; }
}
