namespace CaseWorkshop.Crafting;

/// <summary>How one chamber is filled.</summary>
/// <param name="Min">The level from which it may be closed early.</param>
/// <param name="Max">The level at which it closes by itself.</param>
/// <param name="ColorIndex">The colour that is picked for it, until the player picks another.</param>
/// <param name="LocalPos">Where the syringe's tip stands, in the pattern's space.</param>
/// <param name="LiquidY">The height in the world at which the liquid covers the tip, so that no stream shows.</param>
public sealed record InjectElement(float Min, float Max, int ColorIndex, Vector3 LocalPos, float LiquidY);
