namespace CaseWorkshop.Core;

/// <summary>What all optional values have in common, whatever they hold.</summary>
public abstract class OptionalValueBase;
