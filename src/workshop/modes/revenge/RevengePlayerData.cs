namespace CaseWorkshop.Modes;

/// <summary>One visit of a rude customer.</summary>
/// <param name="customerRequest">The colour index of the paint that they have coming.</param>
/// <param name="des">What they say, in every language.</param>
public sealed record RevengePlayerData(string prefabsPath, int customerRequest, string des, PrepareType prepareType);
