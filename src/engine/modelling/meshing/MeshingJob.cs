/*
 * Runs the whole way from a distance field to a finished mesh. A coarse trial net gives the
 * surface area, which sets the cell of the dense net; its points are then pulled onto the surface,
 * cut by paint, and given normals and baked shade. The simplifier thins the face list that the
 * borders hold, and Assemble reads that list back. The arrays share one numbering of points, so
 * the steps in Run depend on their order.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Turns a shape into a mesh: a dense net, cut along paint borders, lit, and thinned to its budget; and, if asked, thinned
/// on to a second budget for a distant stand-in, which costs little more than the thinning.
/// </summary>
internal sealed class MeshingJob(Shape shape, int budget, float? detail, Shape? shadedBy, float shadeStrength, int? distantBudget = null)
{
    private const int DenseFacesPerFace = 7;
    private const int LeastDenseFaces = 9_000;
    private const int MostDenseFaces = 120_000;
    private const float MostCells = 12e6f;

    // What a wrong normal or shade costs when thinning, as a share of the model's size.
    private const float NormalWeight = 0.012f;
    private const float ShadeWeight = 0.03f;

    /// <summary>
    /// This names the file in the disk cache, so whatever can change the result of Run has to be
    /// added here, or an outdated mesh would be read back.
    /// </summary>
    public string Fingerprint() =>
        new Recipe().Add(shape).Add(shadedBy).Add(budget, detail ?? 0, shadeStrength, distantBudget ?? 0).Fingerprint();

    public Mesh Run()
    {
        if (shape.Extent.IsEndless())
        {
            throw new InvalidOperationException("An endless shape can cut or paint, but has no mesh.");
        }

        var area = EstimateArea();
        var cell = ChooseCell(area);
        var net = new SurfaceNet(shape, cell);
        // Each pass writes only its own index, so the loop needs no lock. It must come before the
        // borders are cut, since they sample the paint at these points and place new ones between
        // them.
        Parallel.For(0, net.Points.Count, BackgroundWork.Here, i => net.Points[i] = OnSurface(net.Points[i], cell));
        var borders = new PaintBorders(shape, net.Points, net.Triangles);

        // Copied only now, because cutting the borders has appended points to the net's list.
        Vector3[] points = [.. net.Points];
        var normals = new Vector3[points.Length];
        var shades = new Vector2[points.Length];
        var size = MathF.Sqrt(area) / 2;
        // Neighbours join the field for the light alone; normals still come from the shape itself.
        var light = new BakedLight(shadedBy is null ? shape : shape + shadedBy, size);
        Parallel.For(0, points.Length, BackgroundWork.Here, i =>
        {
            normals[i] = shape.NormalAt(points[i], cell * 0.3f);
            shades[i] = Vector2.Min(light.ShadeAt(points[i], normals[i]) * shadeStrength, Vector2.One);
        });

        var simplifier = new Simplifier(points, normals, BlendedValues(borders, normals, shades, size), borders.Faces);
        simplifier.ReduceTo(budget);
        // Assemble copies into new arrays, and must do so before the second reduction, which
        // carries on from the faces left by the first.
        var mesh = Assemble(borders, points, normals, shades);
        if (distantBudget is { } distant)
        {
            simplifier.ReduceTo(distant);
            mesh.Distant = Assemble(borders, points, normals, shades);
        }

        return mesh;
    }

    private static Vector4[] BlendedValues(PaintBorders borders, Vector3[] normals, Vector2[] shades, float size)
    {
        var values = new Vector4[normals.Length];
        foreach (var face in borders.Faces)
        {
            foreach (var point in (ReadOnlySpan<int>)[face.A, face.B, face.C])
            {
                var tone = shades[point].X + shades[point].Y / 2 + borders.CoatAt(point, face.Region).Tint;
                // Scaling by size turns normals and tones into lengths that can be weighed against
                // a shift of the surface. At size 1, a tone that goes from 0 to 1 counts as 0.03,
                // and a normal that flips over as 0.024.
                values[point] = new Vector4(normals[point] * NormalWeight, tone * ShadeWeight) * size;
            }
        }

        return values;
    }

    /// <summary>A point on a paint border becomes one vertex for each side.</summary>
    private static Mesh Assemble(PaintBorders borders, Vector3[] points, Vector3[] normals, Vector2[] shades)
    {
        // A vertex is a pair of point and region, so faces of one paint share it while faces
        // across a border do not.
        var corners = borders.Faces.SelectMany(f => new[] { f.A, f.B, f.C }.Select(point => (Point: point, f.Region))).ToList();
        var vertices = corners.Distinct().ToList();
        var numbers = vertices.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var coats = vertices.ConvertAll(v => borders.CoatAt(v.Point, v.Region).Color);
        return new Mesh
        {
            Positions = [.. vertices.Select(v => points[v.Point])],
            Normals = [.. vertices.Select(v => normals[v.Point])],
            Colors = [.. coats.Select(coat => new Color(coat.X, coat.Y, coat.Z))],
            Finish = [.. vertices.Select((v, i) => new Vector3(Vector2.One - shades[v.Point], coats[i].W))],
            Triangles = [.. corners.Select(corner => numbers[corner])],
        };
    }

    // A net has about three triangles for each square cell of surface.
    private float EstimateArea()
    {
        var cell = shape.Extent.Longest() / 30;
        // Triangles holds three indices for each triangle, hence 9 for each square cell: 5400
        // indices are 1800 triangles, or 600 cells.
        var area = new SurfaceNet(shape, cell).Triangles.Count / 9f * cell * cell;
        var size = shape.Extent.Size;

        // Thin things can slip through the trial grid altogether.
        return MathF.Max(area, (size.X * size.Y + size.Y * size.Z + size.Z * size.X) / 5);
    }

    private float ChooseCell(float area)
    {
        // Solves faces = 3 * area / cell² for the cell. A budget of 2000 asks for 14000 dense
        // faces, so an area of 6 gives a cell of about 0.036; a budget of 1000 is raised from 7000
        // to 9000.
        var cell = detail ?? MathF.Sqrt(3 * area / Math.Clamp(budget * DenseFacesPerFace, LeastDenseFaces, MostDenseFaces));
        var size = shape.Extent.Size;
        // Bounds the grid over the whole box, even when detail asks for finer: a volume of 12
        // allows no cell below 0.01.
        return MathF.Max(cell, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));
    }

    private Vector3 OnSurface(Vector3 point, float cell)
    {
        var normal = shape.NormalAt(point, cell * 0.3f);
        for (var i = 0; i < 3; i++)
        {
            // The direction stays that of the starting point, and each step is held to a third of
            // a cell, so a point moves at most about one cell in all and keeps its place in the
            // net.
            point -= normal * Math.Clamp(shape.Distance(point), -cell / 3, cell / 3);
        }

        return point;
    }
}
