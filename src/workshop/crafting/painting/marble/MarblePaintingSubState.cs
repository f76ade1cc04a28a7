namespace CaseWorkshop.Crafting;

/// <summary>The parts of the marble step. They are played as pouring, stirring, dipping.</summary>
public enum MarblePaintingSubState
{
    None = 0,
    Pouring = 1,
    Dipping = 2,
    Stiring = 3,
}
