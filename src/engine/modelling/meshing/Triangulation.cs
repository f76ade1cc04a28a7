namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Joins scattered points of a plane into triangles that are as plump as they can be: no point lies in another's circle.
/// </summary>
public static class Triangulation
{
    /// <summary>How many times their own extent the scaffold's corners lie from the points.</summary>
    private const float ScaffoldReach = 20;

    /// <summary>Covers the points' hull with triangles that face +z. No two points may be the same.</summary>
    public static List<(int A, int B, int C)> Of(IReadOnlyList<Vector2> scattered)
    {
        var (count, reach) = (scattered.Count, ScaffoldReach * scattered.Max(point => point.Length()));
        Vector2[] points = [.. scattered, new(-reach, -reach), new(reach, -reach), new(0, reach)];
        List<Cell> cells = [Cell.Through(points, count, count + 1, count + 2)];
        List<(int From, int To)> border = [];
        for (var i = 0; i < count; i++)
        {
            OpenGap(cells, points[i], border);
            foreach (var (from, to) in border)
            {
                cells.Add(Cell.Through(points, from, to, i));
            }
        }

        return [.. cells.Where(cell => cell.A < count && cell.B < count && cell.C < count)
            .Select(cell => (cell.A, cell.B, cell.C))];
    }

    /// <summary>Removes the triangles whose circles hold a point, and lists the edges round the gap.</summary>
    private static void OpenGap(List<Cell> cells, Vector2 point, List<(int From, int To)> border)
    {
        border.Clear();
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            var cell = cells[i];
            if (cell.Encircles(point))
            {
                Toggle(cell.A, cell.B);
                Toggle(cell.B, cell.C);
                Toggle(cell.C, cell.A);
                cells[i] = cells[^1];
                cells.RemoveAt(cells.Count - 1);
            }
        }

        void Toggle(int from, int to)
        {
            if (!border.Remove((to, from)))
            {
                border.Add((from, to));
            }
        }
    }

    /// <summary>A triangle with its circle, in doubles, since the circles of slivers are huge.</summary>
    private readonly record struct Cell(int A, int B, int C, double X, double Y, double RadiusSquared)
    {
        public static Cell Through(Vector2[] points, int a, int b, int c)
        {
            var (x, y) = ((double)points[a].X, (double)points[a].Y);
            var (bx, by, cx, cy) = (points[b].X - x, points[b].Y - y, points[c].X - x, points[c].Y - y);
            var (toB, toC, scale) = (bx * bx + by * by, cx * cx + cy * cy, 2 * (bx * cy - by * cx));
            var (dx, dy) = ((cy * toB - by * toC) / scale, (bx * toC - cx * toB) / scale);
            return new(a, b, c, x + dx, y + dy, dx * dx + dy * dy);
        }

        public bool Encircles(Vector2 point) =>
            (point.X - X) * (point.X - X) + (point.Y - Y) * (point.Y - Y) < RadiusSquared - 1e-10;
    }
}
