namespace CaseWorkshop.Art;

/// <summary>What the arms wear.</summary>
/// <param name="Cuff">The colour of the band where the sleeve ends.</param>
public sealed record Sleeves(Color Color, Color Cuff, bool AreShort = false, Color? Stripes = null);
