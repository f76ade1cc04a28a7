namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Triangles and their vertices. A triangle (a, b, c) faces along cross(b - a, c - a), which is clockwise seen
/// from the front. Whoever edits the arrays afterwards calls <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>Where a <see cref="Distant"/> stand-in takes over, unless the mesh says otherwise: a sixth of the picture.</summary>
    public const float DistantShare = 0.16f;

    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[]? Normals { get; set; }

    /// <summary>Texture coordinates; (0, 0) is the lower left corner.</summary>
    public Vector2[]? Uvs { get; set; }

    public Vector2[]? Uvs2 { get; set; }

    /// <summary>White where absent.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>
    /// What is baked into each vertex: x is how open it lies to the room, y how much of the key light reaches it,
    /// z its gloss. All are 1 where absent.
    /// </summary>
    public Vector3[]? Finish { get; set; }

    public int[] Triangles { get; set; } = [];

    /// <summary>The stretch of <see cref="Triangles"/> that each material draws. Without any, every material draws them all.</summary>
    public MeshPart[] Parts { get; set; } = [];

    public MorphTarget[] Morphs { get; set; } = [];

    public MeshSkin? Skin { get; set; }

    /// <summary>For a mesh that is refilled every frame: how many vertices at the start of its arrays are in use.</summary>
    public int? UsedVertices { get; set; }

    /// <summary>Likewise, how many entries of <see cref="Triangles"/> are in use.</summary>
    public int? UsedIndices { get; set; }

    /// <summary>
    /// A lighter mesh of the same shape, layout and parts, which the renderer draws instead where this one is shown so
    /// small that the extra detail would not be seen. Copies leave it out, since they may be edited.
    /// </summary>
    public Mesh? Distant { get; set; }

    /// <summary>
    /// The radius, as a share of the picture's height, under which the sphere round the mesh is drawn by its
    /// <see cref="Distant"/> stand-in: lower for a stand-in that is much lighter, such as a customer's as seen across a
    /// hall, which must not stand in at the counter.
    /// </summary>
    public float DistantBelow { get; set; } = DistantShare;

    public int VertexCount => UsedVertices ?? Positions.Length;

    public int IndexCount => UsedIndices ?? Triangles.Length;

    /// <summary>Rises with every change, so that whatever was derived from the mesh can tell that it is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));

    public MeshPart Part(int index) => Parts.Length == 0 ? new(0, IndexCount) : Parts[Math.Min(index, Parts.Length - 1)];

    public void Changed()
    {
        bounds = null;
        Distant = null;
        Version++;
    }

    /// <summary>A mesh whose arrays can be edited without touching this one.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = Normals?.ToArray(),
        Uvs = Uvs?.ToArray(),
        Uvs2 = Uvs2?.ToArray(),
        Colors = Colors?.ToArray(),
        Finish = Finish?.ToArray(),
        Triangles = [.. Triangles],
        Parts = Parts,
        Morphs = Morphs,
        Skin = Skin,
        UsedVertices = UsedVertices,
        UsedIndices = UsedIndices,
    };

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public Mesh SmoothNormals()
    {
        var normals = Normals?.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        var positions = Positions;
        var triangles = Triangles.AsSpan(0, IndexCount);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        foreach (ref var normal in normals.AsSpan())
        {
            normal = normal.Unit();
        }

        Normals = normals;
        Changed();
        return this;
    }
}
