namespace CaseWorkshop.Engine.Modelling;

// Each of these answers a new mesh and leaves the old one alone.
public static partial class Meshes
{
    public static Mesh At(this Mesh mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Placed(Matrix4x4.CreateTranslation(offset));

    public static Mesh Turned(this Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        mesh.Placed(Matrix4x4.CreateFromQuaternion(Turn.Of(x, y, z)));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mesh and its reflection across x = 0.</summary>
    public static Mesh Mirrored(this Mesh mesh) => Merge(mesh, mesh.Scaled(-1, 1, 1));

    public static Mesh Placed(this Mesh mesh, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = mesh.Bent(point => Vector3.Transform(point, placement));
        result.Normals = mesh.Normals?.Select(normal => Vector3.TransformNormal(normal, forNormals).Unit()).ToArray();
        return placement.GetDeterminant() < 0 ? Rewound(result) : result;
    }

    /// <summary>Moves every vertex by a rule. Follow a strong bend with <see cref="Mesh.SmoothNormals"/>.</summary>
    public static Mesh Bent(this Mesh mesh, Func<Vector3, Vector3> move)
    {
        var result = mesh.Copy();
        result.Positions = [.. mesh.Positions.Select(move)];
        return result;
    }

    /// <summary>The same surface, to be seen from its other side.</summary>
    public static Mesh InsideOut(this Mesh mesh)
    {
        var result = Rewound(mesh.Copy());
        result.Normals = mesh.Normals?.Select(normal => -normal).ToArray();
        return result;
    }

    /// <summary>
    /// Leaves out the triangles of a mesh of one part that lie wholly where nobody can see them, such as the half of a
    /// column that stands inside a wall. The vertices stay.
    /// </summary>
    public static Mesh Trimmed(this Mesh mesh, Func<Vector3, bool> hidden)
    {
        var result = mesh.Copy();
        var shown = mesh.Triangles.Chunk(3).Where(corners => !Array.TrueForAll(corners, i => hidden(mesh.Positions[i])));
        result.Triangles = [.. shown.SelectMany(corners => corners)];
        return result;
    }

    /// <summary>Gives every vertex one colour and gloss, keeping any baked light.</summary>
    public static Mesh Painted(this Mesh mesh, Color color, float gloss = Shape.DefaultGloss) => mesh.Painted(_ => color, gloss);

    /// <summary>Colours each vertex by its position.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> colorAt, float gloss = Shape.DefaultGloss)
    {
        var result = mesh.Copy();
        result.Colors = [.. mesh.Positions.Select(colorAt)];
        result.Finish = [.. OrElse(mesh, mesh.Finish, Vector3.One).Select(finish => finish.WithZ(gloss))];
        return result;
    }

    /// <summary>Bakes the occlusion and shadow of a shape into the vertices.</summary>
    /// <param name="size">How large the things that cast them are.</param>
    public static Mesh ShadedBy(this Mesh mesh, Shape neighbours, float size = 1, float strength = 1)
    {
        var light = new BakedLight(neighbours, size);
        var result = mesh.Copy();
        var finish = result.Finish = OrElse(result, result.Finish, Vector3.One);
        Parallel.For(0, finish.Length, BackgroundWork.Here, i =>
            finish[i] *= new Vector3(Vector2.One - light.ShadeAt(mesh.Positions[i], mesh.Normals![i]) * strength, 1));
        return result;
    }

    /// <summary>Joins meshes into one, to be drawn with a single material.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> meshes)
    {
        var all = meshes.ToList();
        T[]? Gather<T>(Func<Mesh, T[]?> values, T absent) =>
            all.Exists(mesh => values(mesh) is not null) ? [.. all.SelectMany(mesh => OrElse(mesh, values(mesh), absent))] : null;

        List<int> triangles = [];
        var first = 0;
        foreach (var mesh in all)
        {
            triangles.AddRange(mesh.Triangles.Select(index => index + first));
            first += mesh.Positions.Length;
        }

        return new Mesh
        {
            Positions = [.. all.SelectMany(mesh => mesh.Positions)],
            Normals = Gather(mesh => mesh.Normals, Vector3.UnitZ),
            Uvs = Gather(mesh => mesh.Uvs, Vector2.Zero),
            Uvs2 = Gather(mesh => mesh.Uvs2, Vector2.Zero),
            Colors = Gather(mesh => mesh.Colors, Color.White),
            Finish = Gather(mesh => mesh.Finish, Vector3.One),
            Triangles = [.. triangles],
        };
    }

    /// <summary>Joins meshes into one in which each is a part with its own material.</summary>
    public static Mesh MergeAsParts(params Mesh[] meshes)
    {
        var merged = Merge(meshes);
        merged.Parts = [.. meshes.Select((mesh, i) =>
            new MeshPart(meshes[..i].Sum(m => m.Triangles.Length), mesh.Triangles.Length))];
        return merged;
    }

    private static T[] OrElse<T>(Mesh mesh, T[]? values, T absent) =>
        values ?? [.. Enumerable.Repeat(absent, mesh.Positions.Length)];

    private static Mesh Rewound(Mesh mesh)
    {
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            mesh.Triangles.AsSpan(i, 3).Reverse();
        }

        return mesh;
    }
}
