namespace CaseWorkshop.Core;

/// <summary>What all ranges have in common, whatever their ends are.</summary>
public abstract class RangeValueBase;
