namespace CaseWorkshop.Crafting;

/// <summary>
/// The finished coat of one phone as a sheet without holes, so that it can be gathered into a blob: an even net over the
/// face, which dives under the camera windows, and a skirt of rings that rolls over the sides.
/// </summary>
internal sealed class AcrylicNet
{
    /// <summary>The height of the coat's flat face.</summary>
    public const float Top = CaseMesh.FaceZ + 0.022f;

    private const float Spacing = 0.02f, RingSpacing = 0.015f, HemInset = 0.022f;

    /// <summary>The height of the coat under the camera windows, below their rims.</summary>
    public const float Sunk = 0.04f;

    /// <summary>Each ring's distance from the case's outline, and its height.</summary>
    private static readonly Vector2[] Skirt =
    [
        new(-0.012f, Top - 0.001f), new(-0.002f, Top - 0.005f), new(0.006f, Top - 0.013f), new(0.012f, Top - 0.026f),
        new(0.014f, 0.04f), new(0.01f, 0.028f), new(-0.002f, 0.023f),
    ];

    /// <summary>Each ring's distance from a window: in the flat net (x) and in the coat (y); and its height.</summary>
    private static readonly Vector3[] Lip =
        [new(0.029f, 0.029f, Top), new(0.018f, 0.014f, Top - 0.001f),
        new(0.007f, 0.002f, Top - 0.008f), new(-0.004f, -0.004f, Sunk)];

    private readonly PhoneDesign design;

    public AcrylicNet(PhoneDesign design)
    {
        this.design = design;
        var hem = Ring(design.Silhouette, -HemInset);
        HemCount = hem.Count;
        hem.ForEach(at => Add(at.Point, at.Point.WithZ(Top)));
        Array.ForEach(design.Windows, AddLip);
        AddLattice();
        JoinFace(Outline.Polygon([.. Flat.Take(HemCount)]));
        FaceCount = Flat.Count;
        AddSkirt(hem);
    }

    public static int SkirtRings => Skirt.Length;

    /// <summary>The first so many vertices run anticlockwise round the face. Each ring of the skirt has as many.</summary>
    public int HemCount { get; }

    /// <summary>The vertices before the skirt's.</summary>
    public int FaceCount { get; }

    /// <summary>The vertex of the face's rim that a vertex of the skirt hangs from, or the vertex itself if it is of the face.</summary>
    public int HemOf(int vertex) => vertex < FaceCount ? vertex : (vertex - FaceCount) % HemCount;

    /// <summary>Where each vertex lies when the sheet is pressed flat.</summary>
    public List<Vector2> Flat { get; } = [];

    public List<Vector3> Coat { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>Evenly spaced points at a distance from a figure's edge.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> Ring(Shape figure, float distance)
    {
        var edge = Contour.Trace(figure).ConvertAll(at => (Point: at.Point + at.Normal * distance, at.Normal));
        var spans = edge.Zip([.. edge.Skip(1), edge[0]]).ToList();

        // A bend takes more points than its length asks for, since the skirt fans out round it.
        var lengths = spans.ConvertAll(span =>
            Vector2.Distance(span.First.Point, span.Second.Point)
            + HemInset * Vector2.Distance(span.First.Normal, span.Second.Normal));
        var step = lengths.Sum() / MathF.Round(lengths.Sum() / RingSpacing);
        var along = step / 2;
        List<(Vector2, Vector2)> ring = [];
        foreach (var ((from, to), length) in spans.Zip(lengths))
        {
            for (; along < length; along += step)
            {
                ring.Add((
                    Vector2.Lerp(from.Point, to.Point, along / length),
                    Vector2.Lerp(from.Normal, to.Normal, along / length).Unit()));
            }

            along -= length;
        }

        return ring;
    }

    private void Add(Vector2 flat, Vector3 coat)
    {
        Flat.Add(flat);
        Coat.Add(coat);
    }

    private void AddLip(Shape window)
    {
        foreach (var (point, outwards) in Ring(window, 0))
        {
            foreach (var ring in Lip.Where(ring => Depth(point + outwards * ring.X) > HemInset + RingSpacing / 3))
            {
                Add(point + outwards * ring.X, (point + outwards * ring.Y).WithZ(ring.Z));
            }
        }
    }

    private void AddLattice()
    {
        const float Clearance = 0.6f * Spacing;
        var (rowHeight, half) = (Spacing * MathF.Sqrt(0.75f), CaseMesh.TextureSpan / 2);
        for (var row = 0; row * rowHeight < 2 * half.Y; row++)
        {
            for (var x = row % 2 * Spacing / 2 - half.X; x < half.X; x += Spacing)
            {
                var point = new Vector2(x, row * rowHeight - half.Y);
                var toWindow = design.Windows.Min(window => window.Distance(point.WithZ(0)));
                if (Depth(point) > HemInset + Clearance && (toWindow > Lip[0].X + Clearance || toWindow < Lip[^1].X - Clearance))
                {
                    Add(point, point.WithZ(toWindow > 0 ? Top : Sunk));
                }
            }
        }
    }

    private void JoinFace(Outline face)
    {
        foreach (var (a, b, c) in Triangulation.Of(Flat))
        {
            // Triangles of hem points alone may bridge a bay of the outline, or be slivers along a straight side.
            var isOnHem = a < HemCount && b < HemCount && c < HemCount;
            if (!isOnHem || face.Contains((Flat[a] + Flat[b] + Flat[c]) / 3))
            {
                Triangles.AddRange([a, b, c]);
            }
        }
    }

    private void AddSkirt(List<(Vector2 Point, Vector2 Normal)> hem)
    {
        var inner = 0;
        foreach (var ring in Skirt)
        {
            var outer = Flat.Count;
            for (var i = 0; i < HemCount; i++)
            {
                var (point, next) = (hem[i].Point + hem[i].Normal * (HemInset + ring.X), (i + 1) % HemCount);
                Add(point, point.WithZ(ring.Y));
                Triangles.AddRange([inner + i, outer + i, outer + next, inner + i, outer + next, inner + next]);
            }

            inner = outer;
        }
    }

    private float Depth(Vector2 point) => -design.Silhouette.Distance(point.WithZ(0));
}
