namespace CaseWorkshop.Core;

/// <summary>A range between two numbers.</summary>
public sealed class RangeFloat(float from, float to) : RangeValue<float>(from, to);
