namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Builds meshes with clean UVs and few triangles from outlines and paths. Flat things face +z, and their UVs are laid
/// so that a picture reads properly from there.
/// </summary>
public static partial class Meshes
{
    private const float CreaseCosine = 0.7f;

    /// <summary>A rectangle facing +z, on which a picture repeats <paramref name="tiles"/> times.</summary>
    /// <param name="cells">Divides each side, to give it vertices for bending or baked shade.</param>
    public static Mesh Quad(float width, float height, Vector2? tiles = null, int cells = 1)
    {
        var row = cells + 1;
        var corners = Enumerable.Range(0, row * row).Select(i => new Vector2(i % row, i / row) / cells).ToArray();
        int[] cell = [0, row, row + 1, 0, row + 1, 1];
        return new Mesh
        {
            Positions = [.. corners.Select(uv => new Vector3((0.5f - uv.X) * width, (uv.Y - 0.5f) * height, 0))],
            Normals = [.. corners.Select(_ => Vector3.UnitZ)],
            Uvs = [.. corners.Select(uv => uv * (tiles ?? Vector2.One))],
            Triangles = [.. Enumerable.Range(0, cells * cells).SelectMany(i => cell.Select(corner => i + i / cells + corner))],
        };
    }

    /// <summary>An outline filled in, facing +z, with UVs across its bounds.</summary>
    public static Mesh Flat(Outline outline) => Cap(outline, outline.Contours, z: 0, facing: 1);

    /// <summary>An outline given depth along z, centred, with rounded edges. UVs are projected from the front.</summary>
    public static Mesh Extrude(Outline outline, float depth, float bevel = 0, int bevelSteps = 3)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var steps = bevel > 0 ? bevelSteps : 1;
        var layers = (
            from side in (int[])[-1, 1]
            from step in Enumerable.Range(0, bevel > 0 ? steps + 1 : 1)
            let angle = MathF.PI / 2 * (side < 0 ? steps - step : step) / steps
            select (Inset: bevel * (1 - MathF.Cos(angle)), Z: side * (depth / 2 - bevel * (1 - MathF.Sin(angle))))).ToArray();

        var faces = outline.Contours.Select(contour => Inset(contour, bevel)).ToList();
        var walls = outline.Contours.Select(contour => Wall(outline, contour, layers, isBevelled: bevel > 0));
        return Merge([Cap(outline, faces, depth / 2, facing: 1), Cap(outline, faces, -depth / 2, facing: -1), .. walls]);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from bottom to top, round the y axis. A point given twice
    /// makes a crease. The middle of a picture faces +z, and v follows the length of the profile.
    /// </summary>
    public static Mesh Lathe(IEnumerable<Vector2> profile, int sides = 32)
    {
        var spokes = Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides)).ToArray();
        var mesh = Loft([.. profile.Select(p => spokes.Select(s => new Vector3(-s.Sin * p.X, p.Y, -s.Cos * p.X)).ToArray())]);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Uvs![i].X = 1 - i % (sides + 1) / (float)sides;
        }

        return mesh;
    }

    /// <summary>A round hose along a path, open at its ends, tapered if <paramref name="endRadius"/> is given.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 10) =>
        Tube(path, along => float.Lerp(radius, endRadius ?? radius, along), sides);

    /// <summary>A hose whose radius is a function of the share of its points passed; a radius of 0 closes an end.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 10)
    {
        var rings = new Vector3[path.Count][];
        var across = Vector3.Normalize(new Vector3(0.83f, 0.21f, 0.52f));
        for (var i = 0; i < path.Count; i++)
        {
            var heading = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            var (centre, up, size) = (path[i], Vector3.Cross(heading, across), radius(i / (path.Count - 1f)));
            rings[i] = [.. Outline.Circle(1, sides).Points.Select(p => centre + (across * p.X + up * p.Y) * size)];
        }

        return Loft(rings);
    }

    /// <summary>A smooth curve through the points, for tubes and lofts.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int stepsBetween = 6)
    {
        Vector3 Knot(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
        Vector3 Sample(int step)
        {
            var (i, t) = (step / stepsBetween, step % stepsBetween / (float)stepsBetween);
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return [.. Enumerable.Range(0, (points.Count - 1) * stepsBetween + 1).Select(Sample)];
    }

    /// <summary>
    /// Skins closed rings that have equal point counts. Anticlockwise rings in rising z face outwards. A ring or a point
    /// given twice makes a crease. u runs round the rings and v along them.
    /// </summary>
    public static Mesh Loft(params IReadOnlyList<Vector3[]> rings)
    {
        var count = rings[0].Length;
        Vector3 Point(int ring, int i) => rings[Math.Clamp(ring, 0, rings.Count - 1)][(i + count) % count];
        Vector3 Normal(int ring, int i)
        {
            // A ring that has shrunk to a point has no direction of its own, so its neighbour lends one.
            var isPole = Point(ring, i + 1) == Point(ring, i - 1);
            var lender = isPole ? ring + (ring == 0 ? 1 : -1) : ring;
            var normal = Vector3.Cross(Point(lender, i + 1) - Point(lender, i - 1), Point(ring + 1, i) - Point(ring - 1, i));
            return normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitZ;
        }

        var round = Shares([.. rings[rings.Count / 2], rings[rings.Count / 2][0]]);
        var along = Shares([.. rings.Select(ring => ring[0])]);
        var grid = Enumerable.Range(0, rings.Count * (count + 1)).Select(n => Math.DivRem(n, count + 1)).ToArray();
        var quads = grid.Index().Where(cell => cell.Item.Quotient < rings.Count - 1 && cell.Item.Remainder < count);
        return new Mesh
        {
            Positions = [.. grid.Select(cell => Point(cell.Quotient, cell.Remainder))],
            Normals = [.. grid.Select(cell => Normal(cell.Quotient, cell.Remainder))],
            Uvs = [.. grid.Select(cell => new Vector2(round[cell.Remainder], along[cell.Quotient]))],
            Triangles = [.. quads.SelectMany(cell =>
                new[] { 0, 1, count + 2, 0, count + 2, count + 1 }.Select(n => cell.Index + n))],
        };
    }

    private static float[] Shares(Vector3[] path)
    {
        var lengths = new float[path.Length];
        for (var i = 1; i < path.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        }

        return Array.ConvertAll(lengths, length => length / MathF.Max(lengths[^1], 1e-9f));
    }

    private static Vector2 FrontUv(Outline outline, Vector3 point) =>
        new Vector2(outline.Max.X - point.X, point.Y - outline.Min.Y) / outline.Size;

    private static (Vector2 In, Vector2 Out) Headings(Vector2[] contour, int i) => (
        Vector2.Normalize(contour[i] - contour[(i + contour.Length - 1) % contour.Length]),
        Vector2.Normalize(contour[(i + 1) % contour.Length] - contour[i]));

    private static Vector2[] Inset(Vector2[] contour, float distance) => [.. contour.Select((point, i) =>
    {
        var (arriving, leaving) = Headings(contour, i);
        var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.25f);
        return point + new Vector2(-mitre.Y, mitre.X) * distance;
    })];

    private static Mesh Wall(Outline outline, Vector2[] contour, (float Inset, float Z)[] layers, bool isBevelled)
    {
        int Copies(int i) => Headings(contour, i) is var (a, b) && Vector2.Dot(a, b) < CreaseCosine ? 2 : 1;
        Vector3[] Ring((float Inset, float Z) layer) =>
            [.. Inset(contour, layer.Inset).SelectMany((point, i) => Enumerable.Repeat(new Vector3(point, layer.Z), Copies(i)))];

        var wall = Loft([.. layers.Select(Ring)]);
        wall.Uvs = [.. wall.Positions.Select(point => FrontUv(outline, point))];
        if (isBevelled)
        {
            var ringLength = wall.Positions.Length / layers.Length;
            wall.Normals.AsSpan(..ringLength).Fill(-Vector3.UnitZ);
            wall.Normals.AsSpan(^ringLength..).Fill(Vector3.UnitZ);
        }

        return wall;
    }

    private static Mesh Cap(Outline outline, IReadOnlyList<Vector2[]> contours, float z, int facing)
    {
        Vector3[] points = [.. contours.SelectMany(contour => contour).Select(point => new Vector3(point, z))];
        var triangles = EarClipper.Fill(contours);
        return new Mesh
        {
            Positions = points,
            Normals = [.. points.Select(_ => Vector3.UnitZ * facing)],
            Uvs = [.. points.Select(point => FrontUv(outline, point))],
            Triangles = facing > 0 ? [.. triangles] : [.. Enumerable.Reverse(triangles)],
        };
    }
}
