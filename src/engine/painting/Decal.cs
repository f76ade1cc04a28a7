namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// A picture projected onto the mesh of its parent. It covers what lies in its object's unit cube, looking down the
/// local -y, with x as the picture's right and z as its top. Until it is baked it follows every move of that cube.
/// </summary>
public sealed class Decal(Material material) : Drawable
{
    /// <summary>How far it floats above the surface, in the parent's units, so that the two never flicker.</summary>
    private const float Lift = 0.0015f;

    /// <summary>Faces turned further from the projector than this stay bare, or the picture would smear down them.</summary>
    private const float LeastFacing = 0.15f;

    private const int MostCorners = 9;

    private Mesh? patch;
    private (Matrix4x4 Placement, Mesh? Target, int Version) projected;

    public Material Material { get; set; } = material;

    public bool IsBaked { get; private set; }

    /// <summary>The piece of the surface that it covers, in the parent's space.</summary>
    public Mesh Patch
    {
        get
        {
            var target = Owner.Parent?.Find<MeshView>()?.Mesh;
            var now = (Owner.LocalToParent, target, target?.Version ?? 0);
            if (patch is null || (!IsBaked && projected != now))
            {
                projected = now;
                patch = target is not null && Matrix4x4.Invert(Owner.LocalToParent, out var toCube) ? Cut(target, toCube) : new();
            }

            return patch;
        }
    }

    /// <summary>Builds a template that carries a decal under the object that was hit, upright on the hit point.</summary>
    public static Decal Project(Template template, RayHit hit)
    {
        var projector = template.Spawn(hit.Object);
        projector.Position = hit.Point;
        projector.Rotation = Turn.Facing(-hit.Normal, hit.Object.Up) * Turn.Of(-90, 0, 0);
        return projector.Get<Decal>();
    }

    /// <summary>Fixes it to the surface as it lies now.</summary>
    public void Bake() => (patch, IsBaked) = (Patch, true);

    public void Unbake() => IsBaked = false;

    public override void Draw(DrawList list)
    {
        if (Owner.Parent is { } parent)
        {
            list.Add(new(Patch, Patch.Part(0), Material, parent.LocalToWorld));
        }
    }

    private static Mesh Cut(Mesh target, Matrix4x4 toCube)
    {
        var (corners, triangles) = (new List<Corner>(), new List<int>());
        Span<Corner> polygon = stackalloc Corner[MostCorners];
        for (var first = 0; first < target.IndexCount; first += 3)
        {
            var count = CutTriangle(target, first, toCube, polygon);
            for (var i = 2; i < count; i++)
            {
                triangles.AddRange(corners.Count, corners.Count + i - 1, corners.Count + i);
            }

            corners.AddRange(polygon[..count]);
        }

        return new()
        {
            Positions = [.. corners.Select(corner => corner.Place + corner.Normal * Lift)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => new Vector2(corner.InCube.X + 0.5f, corner.InCube.Z + 0.5f))],
            Triangles = [.. triangles],
        };
    }

    /// <summary>Writes the part of a triangle that lies in the cube, and answers how many corners that has.</summary>
    private static int CutTriangle(Mesh target, int first, Matrix4x4 toCube, Span<Corner> polygon)
    {
        for (var i = 0; i < 3; i++)
        {
            var vertex = target.Triangles[first + i];
            var place = target.Positions[vertex];
            polygon[i] = new(place, target.Normals?[vertex] ?? default, Vector3.Transform(place, toCube));
        }

        var face = Vector3.Cross(polygon[1].Place - polygon[0].Place, polygon[2].Place - polygon[0].Place).Unit();
        var count = Vector3.Dot(face, new Vector3(toCube.M12, toCube.M22, toCube.M32).Unit()) > LeastFacing ? 3 : 0;
        for (var side = 0; side < 6 && count > 0; side++)
        {
            count = Clip(polygon, count, axis: side / 2, sign: side % 2 * 2 - 1);
        }

        return count;
    }

    private static int Clip(Span<Corner> polygon, int count, int axis, int sign)
    {
        Span<Corner> kept = stackalloc Corner[MostCorners];
        var length = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromRoom, toRoom) = (0.5f - sign * from.InCube[axis], 0.5f - sign * to.InCube[axis]);
            if (fromRoom >= 0)
            {
                kept[length++] = from;
            }

            if (fromRoom >= 0 != toRoom >= 0)
            {
                kept[length++] = from.Towards(to, fromRoom / (fromRoom - toRoom));
            }
        }

        kept.CopyTo(polygon);
        return length;
    }

    private readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector3 InCube)
    {
        public Corner Towards(Corner other, float fraction) => new(
            Vector3.Lerp(Place, other.Place, fraction),
            Vector3.Lerp(Normal, other.Normal, fraction),
            Vector3.Lerp(InCube, other.InCube, fraction));
    }
}
