namespace CaseWorkshop.Data;

/// <summary>The form of the resource "InjectColor": the colours of the injection step.</summary>
public sealed record ColorAsset01(Color[] color);
