namespace CaseWorkshop.Crafting;

/// <summary>The injection patterns as they lie on one phone, by pattern index.</summary>
public sealed record InjectConfigList(IReadOnlyList<Inject> InjectConfigs);
