namespace CaseWorkshop.Core;

/// <summary>A range between two colours.</summary>
public sealed class RangeColor(Color from, Color to) : RangeValue<Color>(from, to);
