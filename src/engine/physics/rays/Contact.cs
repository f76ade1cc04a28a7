namespace CaseWorkshop.Engine.Physics;

/// <summary>A hit in a shape's own space. The distance is counted in lengths of the ray's direction.</summary>
internal readonly record struct Contact(float Distance, Vector3 Normal, Vector2 Uv = default, Vector2 Uv2 = default);
