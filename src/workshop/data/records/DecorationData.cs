namespace CaseWorkshop.Data;

/// <summary>The place that the stored form of a case reserves for the pose of a 3D item.</summary>
public sealed record DecorationData(Vector3 DecorationScale, Vector3 LocalPosition, Vector3 LocalEulerAngles);
