namespace CaseWorkshop.Engine.Rendering;

/// <summary>One stretch of triangles to draw with one material.</summary>
public readonly record struct DrawCall(Mesh Mesh, MeshPart Part, Material Material, Matrix4x4 ToWorld)
{
    /// <summary>Stands in for the material's main texture, so that many pictures can share one material.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The part of the camera's picture, in its pixels, outside which nothing is drawn.</summary>
    public Rect? Clip { get; init; }

    /// <summary>For a jointed mesh: where each joint takes the vertices tied to it, within the mesh's own space.</summary>
    public Matrix4x4[]? Joints { get; init; }

    /// <summary>
    /// For a mesh drawn many times in one call (see <see cref="MeshCopies"/>): where each copy stands, in the space that
    /// <see cref="ToWorld"/> takes to the world, in the order to draw them. All face the same way; none is jointed.
    /// </summary>
    public ArraySegment<Matrix4x4>? Copies { get; init; }
}
