/*
 * Samples the paint at every net point, then replaces each triangle whose corners differ in region
 * by smaller ones that do not. Cut picks the pattern, Crossing finds where an edge changes paint,
 * and AddPoint appends the new point to the caller's list along with one coat for each side. All
 * the work happens in the constructor, and Faces and CoatAt then serve the result.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>Cuts triangles along the borders between painted regions, so that each has a single paint.</summary>
internal sealed class PaintBorders
{
    private const int Halvings = 6;

    private readonly Shape shape;
    private readonly List<Vector3> points;
    /// <summary>
    /// Covers only the points present before cutting, so its length also tells net points from
    /// border points in CoatAt.
    /// </summary>
    private readonly Coat[] coats;
    private readonly Dictionary<(int, int), int> crossings = [];
    private readonly Dictionary<(int Point, int Region), Coat> borderCoats = [];

    /// <summary>Adds the points on the borders to <paramref name="points"/>.</summary>
    public PaintBorders(Shape shape, List<Vector3> points, List<int> triangles)
    {
        this.shape = shape;
        this.points = points;
        coats = new Coat[points.Count];
        Parallel.For(0, coats.Length, BackgroundWork.Here, i => coats[i] = shape.CoatAt(points[i]));
        for (var i = 0; i < triangles.Count; i += 3)
        {
            Cut(triangles[i], triangles[i + 1], triangles[i + 2]);
        }
    }

    public List<Face> Faces { get; } = [];

    /// <summary>The paint at a point as one of the regions that meet there sees it.</summary>
    public Coat CoatAt(int point, int region) => point < coats.Length ? coats[point] : borderCoats[(point, region)];

    private void Cut(int a, int b, int c)
    {
        var (first, second, third) = (coats[a].Region, coats[b].Region, coats[c].Region);
        if (first == second && second == third)
        {
            Faces.Add(new Face(a, b, c, first));
        }
        else if (second == third)
        {
            var (ab, ca) = (Crossing(a, b), Crossing(c, a));
            Faces.AddRange(new Face(a, ab, ca, first), new Face(ab, b, c, second), new Face(ab, c, ca, second));
        }
        else if (first == second || first == third)
        {
            // Turns the triangle, keeping its winding, until the odd corner comes first, which
            // takes at most two turns.
            Cut(b, c, a);
        }
        else
        {
            CutInThree(a, b, c);
        }
    }

    private void CutInThree(int a, int b, int c)
    {
        var (ab, bc, ca) = (Crossing(a, b), Crossing(b, c), Crossing(c, a));
        // The middle touches all three regions and so needs a coat for each; the loop below makes
        // two faces for every corner.
        var middle = AddPoint((points[ab] + points[bc] + points[ca]) / 3, coats[a], coats[b], coats[c]);
        foreach (var (before, corner, after) in (ReadOnlySpan<(int, int, int)>)[(ca, a, ab), (ab, b, bc), (bc, c, ca)])
        {
            var region = coats[corner].Region;
            Faces.AddRange(new Face(corner, after, middle, region), new Face(corner, middle, before, region));
        }
    }

    private int Crossing(int a, int b)
    {
        // Sorting the ends gives both triangles on an edge the same key, and so the same point,
        // which keeps the surface closed.
        var edge = (Math.Min(a, b), Math.Max(a, b));
        if (crossings.TryGetValue(edge, out var known))
        {
            return known;
        }

        var (near, far) = (points[a], points[b]);
        for (var i = 0; i < Halvings; i++)
        {
            // Near stays in a's region and far outside it. With the border at 0.3 of the edge, six
            // halvings leave 0.297 to 0.3125, and the point lands at 0.305.
            var middle = (near + far) / 2;
            (near, far) = shape.CoatAt(middle).Region == coats[a].Region ? (middle, far) : (near, middle);
        }

        return crossings[edge] = AddPoint((near + far) / 2, coats[a], coats[b]);
    }

    private int AddPoint(Vector3 point, params ReadOnlySpan<Coat> sides)
    {
        foreach (var side in sides)
        {
            // The count before the append is the new point's index, so the coats have to be stored
            // first.
            borderCoats[(points.Count, side.Region)] = side;
        }

        points.Add(point);
        return points.Count - 1;
    }
}
