namespace CaseWorkshop.Crafting;

/// <summary>What makes one pop-it toy its own: a case, and the figure and the places of its bubbles.</summary>
/// <param name="Spots">From the bottom row up.</param>
/// <param name="Stripes">The colours of its icon, from the top down.</param>
public sealed record PopItDesign(PhoneDesign Case, Outline Bubble, Vector2[] Spots, Color[] Stripes);
