namespace CaseWorkshop.Crafting;

/// <summary>One pop-it toy on offer.</summary>
/// <param name="Select">The frame round its icon while it is selected.</param>
public sealed record PopItConfig(int Index, Template Prefab, Sprite Icon, Sprite Select);
