using System.Runtime.CompilerServices;

namespace CaseWorkshop.Art;

/// <summary>
/// Casts the soft silhouette of its object's mesh, as seen along z, onto the workbench. The higher the object, the
/// further it falls.
/// </summary>
public sealed class DropShadow(ShadowLevel level = ShadowLevel.Table) : Drawable
{
    private const float TexelSize = 0.008f, Softness = 0.04f;

    /// <summary>Made once a mesh, by whichever thread asks first; one that asks meanwhile waits for it.</summary>
    private static readonly ConditionalWeakTable<Mesh, Lazy<Silhouette>> Silhouettes = [];

    /// <summary>The way to the light in the plane's space, where +x is the left of the screen.</summary>
    private static readonly Vector3 ToLight = new(0.3f, 0.42f, 1);

    /// <summary>
    /// On the table, the shadow lies just over the mat and nothing moves beneath it, so it is a film. The shadows of the
    /// work level fall on the case itself, which changes as it is worked on.
    /// </summary>
    private static readonly Material[] Inks = [Ink(0.42f, isFilm: true), Ink(0.22f, isFilm: false)];

    /// <summary>
    /// Traces a mesh's silhouette ahead of its first shadow, which would otherwise take the frame that first draws it.
    /// Safe on any thread.
    /// </summary>
    public static void Prepare(Mesh mesh) => _ = SilhouetteOf(mesh);

    /// <summary>Whether a mesh's silhouette is ready, so that its first shadow costs its frame nothing more.</summary>
    public static bool IsPrepared(Mesh mesh) => Silhouettes.TryGetValue(mesh, out var silhouette) && silhouette.IsValueCreated;

    public override void Draw(DrawList list)
    {
        if (list.Camera.Target is not null || ShadowPlane.At(level) is not { } plane
            || Owner.Find<MeshView>()?.Mesh is not { } mesh)
        {
            return;
        }

        var flatten = Matrix4x4.Identity;
        flatten.Z = new(-ToLight.X, -ToLight.Y, 0, 0);
        var (quad, picture) = SilhouetteOf(mesh);
        var toWorld = Owner.LocalToWorld * plane.Owner.WorldToLocal * flatten * plane.Owner.LocalToWorld;
        list.Add(new(quad, quad.Part(0), Inks[(int)level], toWorld) { Texture = picture });
    }

    private static Silhouette SilhouetteOf(Mesh mesh) =>
        Silhouettes.GetValue(mesh, static mesh => new(() => Trace(mesh))).Value;

    private static Material Ink(float strength, bool isFilm) => new("Unlit")
    {
        Blending = Blending.Alpha,
        IsFilm = isFilm,
        TwoSided = true,
        Queue = Material.TransparentQueue - 100,
        Color = Color.Hex("#3B2A6E").WithAlpha(strength),
        Texture = Texture.White,
    };

    private static Silhouette Trace(Mesh mesh)
    {
        var area = Rect.Between(mesh.Bounds.Min.XY(), mesh.Bounds.Max.XY()).Grown(1.5f * Softness);
        var picture = new Texture((int)(area.Width / TexelSize), (int)(area.Height / TexelSize));
        var size = new Vector2(picture.Width, picture.Height);
        var points =
            Array.ConvertAll(mesh.Positions, point => new Vector2(area.Max.X - point.X, point.Y - area.Y) / area.Size * size);
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            Fill(picture, points[mesh.Triangles[i]], points[mesh.Triangles[i + 1]], points[mesh.Triangles[i + 2]]);
        }

        var quad = Meshes.Quad(area.Width, area.Height).At(area.Center.WithZ(mesh.Bounds.Center.Z));
        return new(quad, ImagePasses.Blur(picture, new Vector2(Softness) / area.Size));
    }

    private static void Fill(Texture picture, Vector2 a, Vector2 b, Vector2 c)
    {
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var side = Vector2.Cross(b - a, point - a) > 0;
                if (side == Vector2.Cross(c - b, point - b) > 0 && side == Vector2.Cross(a - c, point - c) > 0)
                {
                    picture.Row(y)[x] = Texel.From(Color.White);
                }
            }
        }
    }

    private sealed record Silhouette(Mesh Quad, Texture Picture);
}
