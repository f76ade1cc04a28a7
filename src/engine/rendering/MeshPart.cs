namespace CaseWorkshop.Engine.Rendering;

/// <summary>A stretch of a mesh's triangle list, counted in indices.</summary>
public readonly record struct MeshPart(int Start, int Count);
