namespace CaseWorkshop.Core;

/// <summary>A range between two 2D vectors.</summary>
public sealed class RangeVector2(Vector2 from, Vector2 to) : RangeValue<Vector2>(from, to);
