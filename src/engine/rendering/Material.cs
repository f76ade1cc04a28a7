namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// A shader with values for its uniforms, by name. One that came from <see cref="Assets"/> is shared by the whole
/// process: change a <see cref="Copy"/>, or the <see cref="MeshView.OwnMaterial"/> of a view.
/// </summary>
/// <param name="shader">The name of a GLSL file under "Shaders/".</param>
public sealed class Material(string shader)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>The uniforms that the stock shaders take their tint and their picture from.</summary>
    public const string ColorName = "_Color", TextureName = "_MainTex";

    private int? queue;
    private bool? writesDepth;

    public string Name { get; set; } = "";

    public string Shader { get; set; } = shader;

    public Blending Blending { get; set; }

    /// <summary>Lower queues are drawn first. Unless set, it follows from the blending.</summary>
    public int Queue
    {
        get => queue ?? (Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue);
        set => queue = value;
    }

    /// <summary>Unless set, only opaque surfaces hide what is drawn later behind them.</summary>
    public bool WritesDepth
    {
        get => writesDepth ?? Blending == Blending.Opaque;
        set => writesDepth = value;
    }

    public bool TestsDepth { get; set; } = true;

    /// <summary>
    /// Marks a see-through film that lies on a solid surface and only tints it, such as a shadow on the table. It writes
    /// no depth, nothing that moves is ever seen between it and that surface, and films of one material are of one colour,
    /// so that they blend alike in whatever order they are laid. One that holds still is then kept with the still solids,
    /// unless a film of another material before it, where the two meet, is not.
    /// </summary>
    public bool IsFilm { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>
    /// For a shader with a vertex stage of its own: the box, in the mesh's own space, that it may move the vertices of a
    /// mesh with this box into. Without it, the renderer has to assume they may go anywhere, and redraws all of the
    /// picture in every frame that such a call is drawn.
    /// </summary>
    public Func<Bounds, Bounds>? MovesWithin { get; init; }

    public Dictionary<string, float> Numbers { get; private set; } = [];

    /// <summary>Vectors and colours.</summary>
    public Dictionary<string, Vector4> Vectors { get; private set; } = [];

    public Dictionary<string, Vector4[]> Arrays { get; private set; } = [];

    public Dictionary<string, Texture> Textures { get; private set; } = [];

    public Color Color
    {
        get => ColorOf(ColorName);
        set => Set(ColorName, value);
    }

    public Texture? Texture
    {
        get => TextureOf(TextureName);
        set => Set(TextureName, value);
    }

    public float NumberOf(string name) => Numbers.GetValueOrDefault(name);

    public Color ColorOf(string name) => Color.From(Vectors.GetValueOrDefault(name, Vector4.One));

    public Texture? TextureOf(string name) => Textures.GetValueOrDefault(name);

    public Material Set(string name, float value) => Store(Numbers, name, value);

    public Material Set(string name, Vector4 value) => Store(Vectors, name, value);

    public Material Set(string name, Color value) => Store(Vectors, name, value.ToVector());

    public Material Set(string name, Vector4[] values) => Store(Arrays, name, values);

    public Material Set(string name, Texture? texture)
    {
        Textures.Remove(name);
        return texture is null ? this : Store(Textures, name, texture);
    }

    /// <summary>A material with the same values, sharing the textures.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Numbers, copy.Vectors, copy.Arrays, copy.Textures) = (new(Numbers), new(Vectors), new(Arrays), new(Textures));
        return copy;
    }

    private Material Store<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        return this;
    }
}
