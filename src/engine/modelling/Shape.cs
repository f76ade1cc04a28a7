namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// A solid, described by its signed distance. Start from primitives, place, join and paint them, and finish with
/// <see cref="ToMesh"/>. Shapes never change, so one can be used in many places. Models face +z.
/// </summary>
/// <example>
/// <code>
/// var pot = Shape.Cylinder(radius: 0.2f, height: 0.3f, rounding: 0.05f).Painted(purple, gloss: 0.7f);
/// var arm = Shape.Path(0.05f, new(0, 0.4f, 0), new(0.2f, 0.4f, 0), new(0.2f, 0.55f, 0));
/// var cactus = Shape.Capsule(Vector3.Zero, new(0, 0.6f, 0), 0.11f).Blend(0.04f, arm.Mirrored()).Painted(green);
/// var mesh = (pot + cactus).ToMesh(triangles: 1500);
/// </code>
/// </example>
public abstract partial class Shape
{
    /// <summary>The shine of anything that is not given its own: soft vinyl.</summary>
    public const float DefaultGloss = 0.45f;

    private protected Shape(Bounds extent) => Extent = extent;

    /// <summary>A box that holds the shape, perhaps loosely.</summary>
    public Bounds Extent { get; }

    /// <summary>How far a point is from the surface; negative inside.</summary>
    public abstract float Distance(Vector3 point);

    /// <summary>The paint at a point on or near the surface.</summary>
    internal virtual Coat CoatAt(Vector3 point) => Coat.Bare;

    /// <summary>Writes all that decides the distance and the paint, so that equal recipes mean equal meshes.</summary>
    internal abstract void Describe(Recipe recipe);

    /// <summary>The outward direction at a point, measured across <paramref name="step"/>.</summary>
    public Vector3 NormalAt(Vector3 point, float step = 0.002f)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Distance(point + a * step) + b * Distance(point + b * step)
            + c * Distance(point + c * step) + d * Distance(point + d * step);
        return slope.LengthSquared() > 1e-20f ? Vector3.Normalize(slope) : Vector3.UnitY;
    }

    /// <summary>
    /// Raised with the recipe's fingerprint, on the thread that asked, each time a shape is meshed or its mesh read from
    /// the disk cache. Meshing one on a new machine can hold a frame up for a fifth of a second, so play finds the meshes
    /// that it makes built ahead, by a load or in the background (see <see cref="Assets.WarmUp"/>), and read from the disk
    /// where it asks again.
    /// </summary>
    public static event Action<string>? Meshing;

    /// <summary>Builds the mesh, or reads it from the disk cache. Safe on any thread.</summary>
    /// <param name="triangles">The budget; it is spent where the form, the paint or the shade changes most.</param>
    /// <param name="detail">The size of the finest feature to keep; by default it follows from the budget.</param>
    /// <param name="shadedBy">Neighbours that darken this shape without being part of it.</param>
    /// <param name="shade">The strength of the baked occlusion and shadow.</param>
    /// <param name="distant">The budget of a stand-in for where the mesh is shown small (see <see cref="Mesh.Distant"/>).</param>
    public Mesh ToMesh(int triangles = 2000, float? detail = null, Shape? shadedBy = null, float shade = 1, int? distant = null)
    {
        var job = new MeshingJob(this, triangles, detail, shadedBy, shade, distant);
        var fingerprint = job.Fingerprint();
        Meshing?.Invoke(fingerprint);
        return MeshCache.GetOrBuild(fingerprint, job.Run, hasDistant: distant is not null);
    }
}
