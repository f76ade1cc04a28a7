namespace CaseWorkshop.Crafting;

/// <summary>Lofts a bubble: a dome in a raised collar, which stands on the toy's face and so has room to sink.</summary>
public static class BubbleMesh
{
    private const float CollarHeight = 0.3f, DomeHeight = 0.62f, DomeWidth = 0.84f;
    private const int DomeRings = 5;

    /// <summary>A hollow is shallow, but is lit as if it were so many times as deep.</summary>
    private const float FeignedDepth = 2.6f;

    /// <summary>Each step is a share of the outline and a height as a share of the radius.</summary>
    private static readonly Vector2[] Collar = [new(1.08f, 0), new(1.03f, 0.22f), new(0.96f, 0.34f), new(0.89f, 0.34f)];

    /// <param name="figure">Its foot, round the origin.</param>
    /// <param name="uvAt">Where in the toy's texture a point of the bubble lies.</param>
    public static Mesh Build(Outline figure, Func<Vector2, Vector2> uvAt)
    {
        const float hollow = -0.9f * CollarHeight;
        var (full, sunk, deep) = (Loft(figure, DomeHeight), Loft(figure, hollow), Loft(figure, hollow * FeignedDepth));
        full.Uvs = Array.ConvertAll(full.Positions, point => uvAt(point.XY()));
        full.Morphs = [new("popped", Difference(sunk.Positions, full.Positions), Difference(deep.Normals!, full.Normals!))];
        return full;
    }

    /// <summary>
    /// The bubble standing up, with a quarter of the triangles: every other point of its foot, the collar's top and foot
    /// alone and half the dome's rings. Seen small, as in a customer's hand, it looks the same.
    /// </summary>
    public static Mesh BuildCoarse(Outline figure, Func<Vector2, Vector2> uvAt)
    {
        var foot = new Outline(figure.Points.Where((_, i) => i % 2 == 0).ToArray());
        var mesh = Loft(foot, DomeHeight, coarse: true);
        mesh.Uvs = Array.ConvertAll(mesh.Positions, point => uvAt(point.XY()));
        return mesh;
    }

    private static Vector3[] Difference(Vector3[] to, Vector3[] from) => [.. to.Zip(from, (end, start) => end - start)];

    private static Mesh Loft(Outline figure, float bulge, bool coarse = false)
    {
        var radius = MathF.Min(figure.Size.X, figure.Size.Y) / 2;
        var rings = coarse ? (DomeRings + 1) / 2 : DomeRings;
        var dome = Enumerable.Range(0, rings + 1).Select(ring => Vector2.UnitX.Turned(88f * ring / rings))
            .Select(turn => new Vector2(DomeWidth * turn.X, CollarHeight + bulge * turn.Y));
        Vector2[] collar = coarse ? [Collar[0], Collar[^1]] : Collar;
        Vector2[] profile = [.. collar, .. dome, new(0, CollarHeight + bulge)];
        return Meshes.Loft(
            [.. profile.Select(step => Array.ConvertAll(figure.Points, at => (at * step.X).WithZ(step.Y * radius)))]);
    }
}
