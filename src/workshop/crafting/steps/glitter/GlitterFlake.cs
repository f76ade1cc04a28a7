namespace CaseWorkshop.Crafting;

/// <summary>One flake that lies on a case, in the case's space.</summary>
/// <param name="Normal">The way that the surface under it faces.</param>
/// <param name="Angles">Its lean against that surface (x, y) and its turn on it (z).</param>
public readonly record struct GlitterFlake(Vector3 Position, Vector3 Normal, Vector3 Angles, float Radius, Color Color);
