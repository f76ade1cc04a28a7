namespace CaseWorkshop.Data;

/// <summary>The names of a finished case's texture files, without folder and extension. Only spray cases use all three.</summary>
public sealed record DirtyPhoneTextureData(string? BloomingPath, string? BlendPath = null, string? ErasePath = null);
