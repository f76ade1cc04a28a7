namespace CaseWorkshop.Data;

/// <summary>The place that the stored form of a case reserves for its keychain.</summary>
public sealed record ChainData;
