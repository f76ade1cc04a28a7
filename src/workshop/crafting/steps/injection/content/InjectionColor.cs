namespace CaseWorkshop.Crafting;

/// <summary>The colours of the syringe, in the order of the palette.</summary>
internal enum InjectionColor
{
    Pink,
    Yellow,
    Sky,
    Violet,
    Green,
    Red,
    Orange,
    Teal,
    Blue,
}
