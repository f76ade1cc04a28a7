namespace CaseWorkshop.Engine.Modelling;

/// <summary>Puts meshes into templates.</summary>
/// <example><c>Model.Of("Bell", BellMesh).Placed(0.4f, 0, 0).Holding(Model.Shadow(0.3f, 0.3f))</c></example>
public static class Model
{
    private static readonly RecentContent<object, Mesh> Built = new();
    private static readonly Color ShadowInk = "#3B2A5A";

    /// <summary>The lit material that shows a mesh in its own colours. It is shared.</summary>
    public static Material Toy { get; } = new("Toy") { Name = "toy" };

    /// <summary>
    /// The blots are all of one colour, and lie on the surface that a thing stands on with nothing between: films, which
    /// the renderer keeps where they hold still. They come before other see-through things, which may lie over them.
    /// </summary>
    private static Material ShadowMaterial { get; } = new("Unlit")
    {
        Name = "contact shadow",
        Blending = Blending.Alpha,
        IsFilm = true,
        Queue = Material.TransparentQueue - 100,
    };

    public static SceneObject Of(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshView(mesh, material ?? Toy));

    /// <summary>An object showing the mesh that a static method builds, see <see cref="Once(Func{Mesh})"/>.</summary>
    public static SceneObject Of(string name, Func<Mesh> build, Material? material = null) => Of(name, Once(build), material);

    /// <summary>
    /// The mesh that a static method builds, made on first use and kept while it goes on being asked for (see
    /// <see cref="RecentContent.EndRound"/>). Safe on any thread. Meshes are shared, so nobody edits one.
    /// </summary>
    public static Mesh Once(Func<Mesh> build) => Once(build, build);

    /// <summary>The same for a recipe with arguments, which the key has to stand for.</summary>
    public static Mesh Once(object key, Func<Mesh> build) => Built.Of(key, _ => build());

    /// <summary>A soft blot lying flat just above y = 0, for a thing of this footprint to stand on.</summary>
    public static SceneObject Shadow(float width, float depth, float strength = 0.35f) =>
        Of("Shadow", ShadowOf(width, depth, strength), ShadowMaterial).Placed(0, 0.003f, 0);

    /// <summary>The mesh of such a blot, for one that is to fall at another strength.</summary>
    public static Mesh ShadowOf(float width, float depth, float strength) =>
        Once((width, depth, strength), () => ShadowMesh(width, depth, strength));

    private static Mesh ShadowMesh(float width, float depth, float strength)
    {
        const int Rings = 6;
        var blur = MathF.Min(width, depth) * 0.3f;
        Vector3[] Ring(float reach) => Outline.RoundedRect(width + 2 * reach, depth + 2 * reach, blur * 1.6f + reach, 5).Ring(0);

        Vector3[][] rings = [.. Enumerable.Range(0, Rings).Select(i => Ring(float.Lerp(blur, -blur, i / (Rings - 1f))))];
        var mesh = Meshes.Loft([.. rings, new Vector3[rings[0].Length]]);
        mesh.Colors = [.. mesh.Positions.Select((_, i) =>
            ShadowInk.WithAlpha(strength * Num.Smooth(0, Rings - 1, i / (rings[0].Length + 1))))];
        return mesh.Turned(x: -90);
    }
}
