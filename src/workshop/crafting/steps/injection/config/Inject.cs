namespace CaseWorkshop.Crafting;

/// <summary>One pattern on one phone: its place on the case, and its chambers.</summary>
public sealed record Inject(Vector3 Pos, EveryInject EveryInject);
