namespace CaseWorkshop.Crafting;

/// <summary>Marks an icon of the injection palette with its colour's place in the table.</summary>
public sealed class InjectColorIndex : Component
{
    public int index { get; init; }
}
