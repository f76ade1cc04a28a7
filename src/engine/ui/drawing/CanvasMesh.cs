/*
 * Collects convex shapes as triangle fans in one mesh whose arrays are kept between fills. The
 * calls go in the order Clear, Add for each shape from back to front, then Submit, which turns
 * each batch into a draw call over its own range of indices.
 */
namespace CaseWorkshop.Engine.UI;

/// <summary>The mesh that a canvas refills each frame, and the stretches of it that share a texture and a material.</summary>
internal sealed class CanvasMesh
{
    private readonly Mesh mesh = new() { Name = "canvas", Uvs = [], Uvs2 = [], Colors = [] };
    /// <summary>
    /// A batch stores only its first index; it ends where the next one starts, or at indexCount for
    /// the last.
    /// </summary>
    private readonly List<(int Start, Texture Texture, Material Material)> batches = [];
    private int vertexCount;
    private int indexCount;

    public void Clear()
    {
        batches.Clear();
        vertexCount = indexCount = 0;
    }

    public void Add(ReadOnlySpan<Corner> shape, Texture texture, Material material, Color color)
    {
        // Only the latest batch is compared, which keeps the painting order: textures A, B, A make
        // three batches.
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Material != material)
        {
            batches.Add((indexCount, texture, material));
        }

        MakeRoom(vertexCount + shape.Length);
        // Fans out from the first corner: four corners give 0-1-2 and 0-2-3. vertexCount has to
        // stay at the shape's first vertex until this loop is done.
        for (var i = 2; i < shape.Length; i++)
        {
            mesh.Triangles[indexCount++] = vertexCount;
            mesh.Triangles[indexCount++] = vertexCount + i - 1;
            mesh.Triangles[indexCount++] = vertexCount + i;
        }

        foreach (var corner in shape)
        {
            mesh.Positions[vertexCount] = new(corner.Position, 0);
            mesh.Uvs![vertexCount] = corner.Uv;
            mesh.Uvs2![vertexCount] = corner.Share;
            mesh.Colors![vertexCount++] = color;
        }
    }

    public void Submit(DrawList list, Matrix4x4 toWorld)
    {
        (mesh.UsedVertices, mesh.UsedIndices) = (vertexCount, indexCount);
        mesh.Changed();
        for (var i = 0; i < batches.Count; i++)
        {
            var (start, texture, material) = batches[i];
            var end = i + 1 < batches.Count ? batches[i + 1].Start : indexCount;
            list.Add(new DrawCall(mesh, new(start, end - start), material, toWorld) { Texture = texture });
        }
    }

    private void MakeRoom(int vertices)
    {
        if (vertices > mesh.Positions.Length)
        {
            // Doubling makes growth rare. Three indices per vertex are enough, since a fan of n
            // corners takes 3(n - 2), so checking the vertices alone covers both.
            var capacity = vertices * 2;
            mesh.Positions = Grown(mesh.Positions, capacity);
            mesh.Uvs = Grown(mesh.Uvs, capacity);
            mesh.Uvs2 = Grown(mesh.Uvs2, capacity);
            mesh.Colors = Grown(mesh.Colors, capacity);
            mesh.Triangles = Grown(mesh.Triangles, capacity * 3);
        }
    }

    private static T[] Grown<T>(T[]? array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }
}
