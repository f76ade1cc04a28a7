namespace CaseWorkshop.Crafting;

/// <summary>The chambers of a pattern, in the order that they are filled.</summary>
public sealed record EveryInject(IReadOnlyList<InjectElement> InjectElements);
