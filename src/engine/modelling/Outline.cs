namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// A flat figure made of closed polygons, y up, which may have holes and separate pieces. Outlines never change. They
/// become solids through <see cref="Meshes"/>, <see cref="Shape.Extrude"/> and <see cref="Shape.Revolve"/>.
/// </summary>
public sealed partial class Outline
{
    private readonly Vector2[][] contours;

    /// <summary>Takes polygons that do not cross; one inside another is a hole.</summary>
    public Outline(params IEnumerable<Vector2[]> polygons)
    {
        var all = polygons.Select(WithoutRepeats).Where(polygon => polygon.Length >= 3).ToArray();
        bool IsHole(Vector2[] polygon) => all.Count(other => other != polygon && Encloses(other, polygon[0])) % 2 == 1;
        contours = [.. all.Select(polygon => Area(polygon) < 0 == IsHole(polygon) ? polygon : [.. polygon.Reverse()])];
        Min = all.SelectMany(polygon => polygon).DefaultIfEmpty().Aggregate(Vector2.Min);
        Max = all.SelectMany(polygon => polygon).DefaultIfEmpty().Aggregate(Vector2.Max);
    }

    /// <summary>Outer edges run anticlockwise and holes clockwise, so the inside is always on the left.</summary>
    public IReadOnlyList<Vector2[]> Contours => contours;

    /// <summary>The first contour: the whole of a simple figure.</summary>
    public Vector2[] Points => contours[0];

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Size => Max - Min;

    public Outline At(float x, float y) => Mapped(point => point + new Vector2(x, y));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Mapped(point => point * new Vector2(x, y));

    public Outline Turned(float degrees) =>
        Mapped(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    /// <summary>Centres the figure and scales it so that its longer side has the given length.</summary>
    public Outline Fitted(float length) => Mapped(point => (point - (Min + Max) / 2) * (length / MathF.Max(Size.X, Size.Y)));

    public Outline Mapped(Func<Vector2, Vector2> move) => new(contours.Select(contour => contour.Select(move).ToArray()));

    /// <summary>The points of the first contour, lifted to a depth: one ring of a loft.</summary>
    public Vector3[] Ring(float z) => [.. Points.Select(point => new Vector3(point, z))];

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (var contour in contours)
        {
            inside ^= Encloses(contour, point);
        }

        return inside;
    }

    /// <summary>How far a point is from the edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var least = float.MaxValue;
        foreach (var contour in contours)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                var (edge, offset) = (to - from, point - from);
                var along = float.ClampNative(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
                least = float.MinNative(least, (offset - edge * along).LengthSquared());
                from = to;
            }
        }

        return Contains(point) ? -MathF.Sqrt(least) : MathF.Sqrt(least);
    }

    internal static float Area(Vector2[] polygon) =>
        polygon.Select((point, i) => Vector2.Cross(point, polygon[(i + 1) % polygon.Length])).Sum() / 2;

    internal static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            inside ^= from.Y > point.Y != to.Y > point.Y && Vector2.Cross(to - from, point - from) > 0 == to.Y > from.Y;
            from = to;
        }

        return inside;
    }

    internal void Describe(Recipe recipe)
    {
        recipe.Add(contours.Length);
        Array.ForEach(contours, contour => recipe.Add<Vector2>(contour));
    }

    private static Vector2[] WithoutRepeats(Vector2[] polygon) =>
        [.. polygon.Where((point, i) => Vector2.DistanceSquared(point, polygon[(i + 1) % polygon.Length]) > 1e-12f)];
}
