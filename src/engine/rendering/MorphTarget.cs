namespace CaseWorkshop.Engine.Rendering;

/// <summary>Another shape that a mesh can blend towards: how far each vertex, and each normal, moves at full weight.</summary>
public sealed record MorphTarget(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null);
