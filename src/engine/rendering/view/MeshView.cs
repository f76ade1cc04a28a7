namespace CaseWorkshop.Engine.Rendering;

/// <summary>Shows a mesh at its object's place, with a material for each part, bent by its morphs and joints.</summary>
public sealed class MeshView(Mesh? mesh = null, params Material[] materials) : Drawable
{
    /// <summary>What a view without a mesh is drawn ahead with: a triangle with normals and both sets of coordinates.</summary>
    private static readonly Mesh StandIn = new()
    {
        Name = "stand-in",
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        Uvs2 = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        Triangles = [0, 1, 2],
    };

    private readonly List<Material> owned = [];
    private float[] morphWeights = [];
    private Matrix4x4[]? jointPoses;
    private Mesh? morphed;
    private bool morphsMoved;

    public Mesh? Mesh
    {
        get;
        set => (field, morphed, morphsMoved) = (value, null, true);
    } = mesh;

    public Material[] Materials { get; set; } = materials;

    /// <summary>The first material, which other views may share.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>
    /// Materials that the scene's play gives the view in place of its own, such as water that turns from rings of paint to
    /// swirls: the scene's load draws its mesh with each of them too.
    /// </summary>
    public Material[] LaterMaterials { get; set; } = [];

    /// <summary>The objects that pose a jointed mesh, in the order of its skin.</summary>
    public SceneObject[] Joints { get; set; } = [];

    /// <summary>The mesh as its morphs shape it at this moment.</summary>
    public Mesh? Shape
    {
        get
        {
            if (Mesh is null || Mesh.Morphs.Length == 0 || morphWeights.Length == 0)
            {
                return Mesh;
            }

            if (morphed is null || morphsMoved)
            {
                Morph(Mesh, morphed ??= Mesh.Copy());
            }

            return morphed;
        }
    }

    public Bounds WorldBounds => (Shape?.Bounds ?? default).Placed(Owner.LocalToWorld);

    /// <summary>A material that is safe to change: the first call gives the view a copy of the shared one.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (!owned.Contains(Materials[index]))
        {
            Materials = [.. Materials];
            owned.Add(Materials[index] = Materials[index].Copy());
        }

        return Materials[index];
    }

    public float MorphWeight(int index) => index < morphWeights.Length ? morphWeights[index] : 0;

    /// <summary>Blends towards one of the mesh's morphs, from 0 to 1.</summary>
    public void SetMorphWeight(int index, float weight)
    {
        if (weight != MorphWeight(index))
        {
            Array.Resize(ref morphWeights, Math.Max(morphWeights.Length, index + 1));
            morphWeights[index] = weight;
            morphsMoved = true;
        }
    }

    /// <summary>
    /// A hidden view is drawn as it is; one that has no mesh yet, as a mesh that is made while the scene plays has none
    /// until then, stands in with a triangle for each material, drawn as its mesh will be. Either is drawn with each of
    /// its later materials as well.
    /// </summary>
    protected internal override void DrawAhead(DrawList list)
    {
        if (Shape is null)
        {
            foreach (var material in Materials.Concat(LaterMaterials))
            {
                list.Add(new(StandIn, StandIn.Part(0), material, Owner.LocalToWorld));
            }

            return;
        }

        if (!IsRunning)
        {
            Draw(list);
        }

        foreach (var material in LaterMaterials)
        {
            list.Add(new(Shape, Shape.Part(0), material, Owner.LocalToWorld));
        }
    }

    public override void Draw(DrawList list)
    {
        if (Shape is not { } shape)
        {
            return;
        }

        var joints = shape.Skin is { } skin && Joints.Length > 0 ? Pose(skin) : null;
        for (var i = 0; i < Materials.Length; i++)
        {
            list.Add(new(shape, shape.Part(i), Materials[i], Owner.LocalToWorld) { Joints = joints });
        }
    }

    protected override void OnCopied() => morphed = null;

    private Matrix4x4[] Pose(MeshSkin skin)
    {
        jointPoses ??= new Matrix4x4[Joints.Length];
        var toLocal = Owner.WorldToLocal;
        for (var i = 0; i < Joints.Length; i++)
        {
            jointPoses[i] = skin.MeshToJoint[i] * Joints[i].LocalToWorld * toLocal;
        }

        return jointPoses;
    }

    private void Morph(Mesh source, Mesh result)
    {
        source.Positions.CopyTo(result.Positions, 0);
        source.Normals?.CopyTo(result.Normals!, 0);
        for (var i = 0; i < source.Morphs.Length; i++)
        {
            Shift(result.Positions, source.Morphs[i].Offsets, MorphWeight(i));
            Shift(result.Normals, source.Morphs[i].NormalOffsets, MorphWeight(i));
        }

        result.Changed();
        morphsMoved = false;
    }

    private static void Shift(Span<Vector3> values, ReadOnlySpan<Vector3> offsets, float weight)
    {
        for (var i = 0; weight != 0 && i < Math.Min(values.Length, offsets.Length); i++)
        {
            values[i] += offsets[i] * weight;
        }
    }
}
