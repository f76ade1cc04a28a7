using Edge = System.Collections.Generic.List<(System.Numerics.Vector2 Point, System.Numerics.Vector2 Normal)>;

namespace CaseWorkshop.Art;

/// <summary>
/// Lofts the case of a phone design. All cases share one texture layout: the face as seen from the front, with the
/// sides folded outwards round it, so that paint and pictures run over the edges.
/// </summary>
public static class CaseMesh
{
    public const float FaceZ = 0.06f, BackZ = -0.05f, Bevel = 0.03f;

    public const float RimWidth = 0.026f;

    private const float RimHeight = 0.013f;

    /// <summary>Close up, the outline keeps a point every seven degrees or so and each rounded edge takes five steps.</summary>
    private static readonly Detail Fine = new(Contour.TurnCosine, CurveSteps: 5);

    /// <summary>In a customer's hand, or anywhere else that the case is small, a third of that is as round.</summary>
    private static readonly Detail Coarse = new(TurnCosine: 0.95f, CurveSteps: 2);

    /// <summary>The sides get this much less room in the texture than their true width.</summary>
    private const float SideSqueeze = 0.55f;

    /// <summary>The part of the case's x and y that a texture spans.</summary>
    public static Vector2 TextureSpan => new(0.8f, 1.6f);

    public static Vector2 UvAt(Vector2 point) => new Vector2(-point.X, point.Y) / TextureSpan + new Vector2(0.5f);

    public static Vector2 PointAt(Vector2 uv) => new Vector2(0.5f - uv.X, uv.Y - 0.5f) * TextureSpan;

    /// <param name="closed">Leaves out the camera windows, for rays that must not fall through them.</param>
    public static Mesh Build(PhoneDesign design, bool closed = false)
    {
        var mesh = Build(design, closed, Fine);
        mesh.Distant = Build(design, closed, Coarse);
        return mesh;
    }

    /// <summary>A thicker, rounder body without windows or buttons, whose face lies where that of a case does.</summary>
    public static Mesh Pebble(Shape silhouette, float bevel, float backZ, float sideSqueeze)
    {
        var outer = Contour.Trace(silhouette);
        var cap = Projected(Meshes.Flat(new([Offset(outer, -bevel)])));
        return Meshes.Merge(
            cap.At(0, 0, backZ).InsideOut(), Wall(outer, SideProfile(bevel, backZ, sideSqueeze, Fine)), cap.At(0, 0, FaceZ));
    }

    private static Mesh Build(PhoneDesign design, bool closed, Detail detail)
    {
        var outer = Contour.Trace(design.Silhouette, detail.TurnCosine);
        var windows = closed ? [] : Array.ConvertAll(design.Windows, window => Contour.Trace(window, detail.TurnCosine));
        var back = Cap(outer, windows, windowMargin: 0, BackZ).InsideOut();
        var sides = Wall(outer, SideProfile(Bevel, BackZ, SideSqueeze, detail));
        var face = Cap(outer, windows, RimWidth, FaceZ);

        // Where two parts share texels, the later one decides where paint finds them: the face comes last.
        var rims = windows.Select(window => Wall(window, RimProfile(detail)));
        var mesh = Meshes.Merge([Buttons(design), back, sides, .. rims, face]);

        // The second layout has square texels, for round things that are stamped into a texture.
        mesh.Uvs2 = Array.ConvertAll(mesh.Uvs!, uv => uv * TextureSpan / TextureSpan.Y);
        return mesh;
    }

    /// <summary>Each step of a profile is an offset from the edge, a depth, and the offset that the texture gives it.</summary>
    private static Vector3[] SideProfile(float bevel, float backZ, float squeeze, Detail detail)
    {
        var front = Arc(0, 90, detail).Select(turn => new Vector2(-bevel, FaceZ - bevel) + turn * bevel);
        var back = Arc(-90, 0, detail).Select(turn => new Vector2(-bevel, backZ + bevel) + turn * bevel);
        return [.. back.Concat(front).Select(step => step.WithZ(step.X + (FaceZ - step.Y) * squeeze))];
    }

    private static Vector3[] RimProfile(Detail detail)
    {
        var size = new Vector2(RimWidth / 2, RimHeight);
        var bead = Arc(0, 90, detail).Concat(Arc(90, 180, detail).Skip(1))
            .Select(turn => new Vector2(RimWidth / 2, FaceZ) + turn * size);
        return [.. bead.Select(step => step.WithZ(step.X)), new(0, BackZ, -RimWidth)];
    }

    private static IEnumerable<Vector2> Arc(float from, float to, Detail detail) => Enumerable.Range(0, detail.CurveSteps + 1)
        .Select(i => Vector2.UnitX.Turned(float.Lerp(from, to, i / (float)detail.CurveSteps)));

    private static Vector2[] Offset(Edge edge, float distance) => [.. edge.Select(at => at.Point + at.Normal * distance)];

    private static Mesh Wall(Edge edge, Vector3[] profile)
    {
        var wall = Meshes.Loft([.. profile.Select(step => Array.ConvertAll(Offset(edge, step.X), point => point.WithZ(step.Y)))]);
        for (var i = 0; i < wall.Positions.Length; i++)
        {
            var (step, around) = Math.DivRem(i, edge.Count + 1);
            var (point, outwards) = edge[around % edge.Count];
            var (before, after) = (profile[Math.Max(step - 1, 0)], profile[Math.Min(step + 1, profile.Length - 1)]);
            var heading = ((profile[step] - before).XY().Unit() + (after - profile[step]).XY().Unit()).Unit();
            wall.Normals![i] = new(outwards * heading.Y, -heading.X);
            wall.Uvs![i] = UvAt(point + outwards * profile[step].Z);
        }

        return wall;
    }

    private static Mesh Cap(Edge outer, Edge[] windows, float windowMargin, float z) =>
        Projected(
            Meshes.Flat(new([Offset(outer, -Bevel), .. windows.Select(window => Offset(window, windowMargin))])).At(0, 0, z));

    private static Mesh Buttons(PhoneDesign design)
    {
        var side = design.Body.Max.X;
        return Projected(Meshes.Merge(Button(side, 0.1f, 0.1f), Button(side, -0.03f, 0.1f), Button(-side, 0.02f, 0.17f)));

        static Mesh Button(float x, float y, float length) =>
            Meshes.Extrude(Outline.RoundedRect(0.026f, length, 0.012f, cornerSteps: 3), 0.042f, bevel: 0.01f).At(x, y, 0.008f);
    }

    private static Mesh Projected(Mesh mesh)
    {
        mesh.Uvs = Array.ConvertAll(mesh.Positions, position => UvAt(position.XY()));
        return mesh;
    }

    private readonly record struct Detail(float TurnCosine, int CurveSteps);
}
