namespace CaseWorkshop.Core;

/// <summary>A range between two whole numbers.</summary>
public sealed class RangeInt(int from, int to) : RangeValue<int>(from, to);
