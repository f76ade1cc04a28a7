namespace CaseWorkshop.Engine.Particles;

/// <summary>A growing mesh of loose quads, for drawing very many small things in one call.</summary>
public sealed class QuadBatch
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    /// <summary>One quad, which stands in for a batch that has none yet where the renderer gets ready for it.</summary>
    public static Mesh OneQuad => field ??= Single();

    public Mesh Mesh { get; } = new() { Normals = [], Uvs = [], Colors = [], UsedVertices = 0, UsedIndices = 0 };

    public int Count => Mesh.VertexCount / 4;

    public void Clear() => Use(0);

    /// <summary>Adds a quad, given the ways from its centre to its right and top edges as seen from its front.</summary>
    public void Add(Vector3 center, Vector3 toRight, Vector3 toTop, Rect tile, Color color)
    {
        var first = Mesh.VertexCount;
        if (first == Mesh.Positions.Length)
        {
            Grow(Math.Max(16, 2 * Count));
        }

        var normal = Vector3.Cross(toTop, toRight).Unit();
        for (var corner = 0; corner < 4; corner++)
        {
            var at = new Vector2(corner / 2, corner is 1 or 2 ? 1 : 0);
            Mesh.Positions[first + corner] = center + toRight * (2 * at.X - 1) + toTop * (2 * at.Y - 1);
            Mesh.Normals![first + corner] = normal;
            Mesh.Uvs![first + corner] = tile.At(at);
            Mesh.Colors![first + corner] = color;
        }

        Use(Count + 1);
    }

    private static Mesh Single()
    {
        var batch = new QuadBatch();
        batch.Add(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new(0, 0, 1, 1), Color.White);
        return batch.Mesh;
    }

    private void Use(int quads)
    {
        (Mesh.UsedVertices, Mesh.UsedIndices) = (4 * quads, Corners.Length * quads);
        Mesh.Changed();
    }

    private void Grow(int quads)
    {
        Mesh.Positions = Longer(Mesh.Positions);
        Mesh.Normals = Longer(Mesh.Normals);
        Mesh.Uvs = Longer(Mesh.Uvs);
        Mesh.Colors = Longer(Mesh.Colors);
        Mesh.Triangles = [.. Enumerable.Range(0, quads).SelectMany(quad => Corners.Select(corner => 4 * quad + corner))];

        T[] Longer<T>(T[]? values)
        {
            Array.Resize(ref values, 4 * quads);
            return values;
        }
    }
}
