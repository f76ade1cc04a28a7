/*
 * Splits flat contours into triangles by cutting off one corner at a time. Fill tells outer
 * contours from holes by the sign of their area, and Join splices each hole into the ring of an
 * outer one, so that Clip only meets single closed rings. The rings hold indices into one shared
 * point array and are changed in place: Join lengthens them, and Clip uses them up.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>Fills polygons with triangles. Each hole is first joined to the edge around it by a slit.</summary>
internal static class EarClipper
{
    /// <summary>Returns anticlockwise triangles that number the points of all contours in one run.</summary>
    public static List<int> Fill(IReadOnlyList<Vector2[]> contours)
    {
        var points = contours.SelectMany(contour => contour).ToArray();
        var next = 0;
        // The lists are built at once and in contour order, so the numbers match the positions in
        // points. A contour of zero area is neither outer nor hole, but its points still take up
        // numbers.
        var loops = contours.Select(c => (Contour: c, Area: Outline.Area(c), Ring: c.Select(_ => next++).ToList())).ToList();
        var outers = loops.Where(loop => loop.Area > 0).OrderBy(loop => loop.Area).ToList();
        foreach (var hole in loops.Where(loop => loop.Area < 0).OrderByDescending(loop => loop.Contour.Max(point => point.X)))
        {
            // Outers run from small to large, so this finds the tightest one around the hole. If
            // there is none, the tuple is default, its Ring is null and the hole is left out.
            if (outers.Find(outer => Outline.Encloses(outer.Contour, hole.Contour[0])).Ring is { } around)
            {
                Join(points, around, hole.Ring);
            }
        }

        return [.. outers.SelectMany(outer => Clip(points, outer.Ring))];
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when a, b, c run anticlockwise, zero when
    /// they lie in line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static int Around(List<int> ring, int position) => ring[(position + ring.Count) % ring.Count];

    // Holes are joined from right to left by a slit to the right, which therefore meets no hole that is still loose.
    private static void Join(Vector2[] points, List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(i => points[i].X));
        var from = points[hole[start]];
        var anchor = Enumerable.Range(0, ring.Count)
            .OrderBy(i => Vector2.DistanceSquared(points[ring[i]], from))
            .FirstOrDefault(i => points[ring[i]].X > from.X && Sees(points, ring, i, from));
        // The slit's two ends each appear twice, once for the way in and once for the way back.
        // Ring 0 1 2 3 with anchor 2 and hole 4 5 6 entered at 5 becomes 0 1 2 5 6 4 5 2 3.
        ring.InsertRange(anchor + 1, [.. hole[start..], .. hole[..(start + 1)], ring[anchor]]);
    }

    private static bool Sees(Vector2[] points, List<int> ring, int position, Vector2 target)
    {
        var corner = points[ring[position]];
        var (before, after) = (points[Around(ring, position - 1)], points[Around(ring, position + 1)]);
        var (pastFirst, pastSecond) = (Turn(before, corner, target) > 0, Turn(corner, after, target) > 0);
        // Strict signs make only a true crossing count, so the ring's edges that end at the corner
        // itself do not block the view.
        bool Blocks(Vector2 a, Vector2 b) =>
            Turn(corner, target, a) * Turn(corner, target, b) < 0 && Turn(a, b, corner) * Turn(a, b, target) < 0;

        return (Turn(before, corner, after) > 0 ? pastFirst && pastSecond : pastFirst || pastSecond)
            && !Enumerable.Range(0, ring.Count).Any(i => Blocks(points[ring[i]], points[Around(ring, i + 1)]));
    }

    private static List<int> Clip(Vector2[] points, List<int> ring)
    {
        List<int> triangles = [];
        // Stepping on after a cut skips the next corner, which spreads the cuts round the ring: 0
        // 1 2 3 gives 3 0 1 and then 1 2 3.
        for (int position = 0, misses = 0; ring.Count >= 3; position = (position + 1) % ring.Count)
        {
            var (a, b, c) = (Around(ring, position - 1), ring[position], Around(ring, position + 1));

            // A whole lap without an ear means a degenerate rest, which is clipped regardless.
            if (IsEar(points, ring, points[a], points[b], points[c]) || ++misses > ring.Count)
            {
                triangles.AddRange(a, b, c);
                ring.RemoveAt(position);
                misses = 0;
            }
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        // Compares positions, not indices, because a slit repeats points, and a twin of a corner
        // must not spoil the ear.
        bool Covers(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !ring.Exists(i => Covers(points[i]));
    }
}
