namespace CaseWorkshop.Core;

/// <summary>A range between two 3D vectors.</summary>
public sealed class RangeVector3(Vector3 from, Vector3 to) : RangeValue<Vector3>(from, to);
