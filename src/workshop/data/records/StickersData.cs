namespace CaseWorkshop.Data;

/// <summary>The place that the stored form of a case reserves for its stickers.</summary>
public sealed record StickersData;
