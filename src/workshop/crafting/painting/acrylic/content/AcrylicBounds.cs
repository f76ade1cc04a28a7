using System.Runtime.CompilerServices;

namespace CaseWorkshop.Crafting;

/// <summary>
/// Where acrylic may lie on one phone while it is spread: over the case and a little way down its sides, and over the
/// camera windows only as low as the finished coat dives under their rims. A point elsewhere is brought back: in from
/// beyond the outline, or down under a window. The finished coat lies wholly within, so it comes out as it was shaped.
/// </summary>
public sealed class AcrylicBounds
{
    /// <summary>How far past the outline the coat may reach: its skirt rolls over the edge by about this much.</summary>
    public const float Overhang = 0.016f;

    /// <summary>The side of a cell of the map, in the case's units, and what its coarseness may cost a point.</summary>
    private const float Cell = 0.004f, Tolerance = 0.003f;

    /// <summary>The phone of each finished coat, and the bounds of each phone, for as long as the coat is kept.</summary>
    private static readonly ConditionalWeakTable<Mesh, PhoneDesign> Coats = [];

    private static readonly ConditionalWeakTable<PhoneDesign, AcrylicBounds> Built = [];

    private readonly Shape[] windows;

    /// <summary>What holds each window across the case: no point outside it lies within the window.</summary>
    private readonly Rect[] windowExtents;

    private readonly Rect area;
    private readonly int columns, rows;

    /// <summary>For each cell of the map, the way back to within the outline.</summary>
    private readonly Vector2[] back;

    /// <summary>
    /// For each row of the map, the longest run of cells that need no way back. Most points lie on the case, and the map
    /// is too large to stay at hand between frames.
    /// </summary>
    private readonly (int First, int End)[] onCase;

    private AcrylicBounds(PhoneDesign design)
    {
        var outline = Contour.Trace(design.Silhouette).ConvertAll(at => at.Point);
        (windows, area) = (design.Windows, Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)).Grown(0.1f));
        windowExtents = Array.ConvertAll(windows, window => Rect.Between(window.Extent.Min.XY(), window.Extent.Max.XY()));
        (columns, rows) = ((int)MathF.Ceiling(area.Width / Cell), (int)MathF.Ceiling(area.Height / Cell));
        back = new Vector2[columns * rows];
        Parallel.For(0, rows, BackgroundWork.Here, row =>
        {
            for (var column = 0; column < columns; column++)
            {
                var point = area.Min + new Vector2(column + 0.5f, row + 0.5f) * Cell;
                back[row * columns + column] = WayBack(design.Silhouette, point);
            }
        });
        onCase = [.. Enumerable.Range(0, rows).Select(row => LongestStill(back.AsSpan(row * columns, columns)))];
    }

    /// <summary>The highest that acrylic may lie over a window.</summary>
    public static float UnderWindow => AcrylicNet.Sunk;

    /// <summary>The bounds of the phone whose finished coat this is, if it is one.</summary>
    public static AcrylicBounds? Of(Mesh coat) =>
        Coats.TryGetValue(coat, out var design) ? Built.GetValue(design, design => new(design)) : null;

    /// <summary>Remembers the phone of a finished coat.</summary>
    internal static void Mark(Mesh coat, PhoneDesign design) => Coats.AddOrUpdate(coat, design);

    /// <summary>Whether a point of the coat is where acrylic may lie, within a small tolerance.</summary>
    public bool Allows(Vector3 point) => Within(point) == point;

    public Vector3 Within(Vector3 point)
    {
        // Beyond the map, the way back starts from its edge, which lies well clear of the case all round.
        var flat = Vector2.Clamp(point.XY(), area.Min, area.Max);
        var cell = Vector2.Min((flat - area.Min) / Cell, new(columns - 1, rows - 1));
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var way = column >= onCase[row].First && column < onCase[row].End ? Vector2.Zero : back[row * columns + column];
        var z = point.Z > UnderWindow && IsOverWindow(point with { Z = 0 }) ? UnderWindow : point.Z;
        return way == Vector2.Zero && z == point.Z && flat == point.XY() ? point : (flat + way).WithZ(z);
    }

    /// <summary>Whether a point of the case's face lies well within a camera window. It is asked for every vertex in a frame.</summary>
    private bool IsOverWindow(Vector3 flat)
    {
        for (var i = 0; i < windows.Length; i++)
        {
            if (windowExtents[i].Contains(flat.XY()) && windows[i].Distance(flat) < -Tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private static (int First, int End) LongestStill(ReadOnlySpan<Vector2> ways)
    {
        var (longest, start) = ((0, 0), 0);
        for (var column = 0; column <= ways.Length; column++)
        {
            if (column == ways.Length || ways[column] != Vector2.Zero)
            {
                longest = column - start > longest.Item2 - longest.Item1 ? (start, column) : longest;
                start = column + 1;
            }
        }

        return longest;
    }

    /// <summary>
    /// The way from a point to where acrylic may lie, down the slope of the distance to the outline. One step of the
    /// whole distance is enough beside a straight edge or a bulge, but not in a bay between two ears: there the slope
    /// runs along the middle of the bay, past edges on either side, and one step would leave the point over the gap.
    /// </summary>
    private static Vector2 WayBack(Shape outline, Vector2 from)
    {
        // Each step goes a little further than the distance, so that the walk ends on the edge and not just short of it.
        const int MostSteps = 24;
        const float Further = Tolerance / 4;
        var point = from;
        for (var step = 0; step < MostSteps; step++)
        {
            var beyond = outline.Distance(point.WithZ(0)) - Overhang - Tolerance;
            if (beyond <= 0)
            {
                break;
            }

            point -= Outwards(outline, point) * (beyond + Further);
        }

        return point - from;
    }

    private static Vector2 Outwards(Shape shape, Vector2 point)
    {
        const float Step = 0.001f;
        var dx = shape.Distance((point + new Vector2(Step, 0)).WithZ(0)) - shape.Distance((point - new Vector2(Step, 0)).WithZ(0));
        var dy = shape.Distance((point + new Vector2(0, Step)).WithZ(0)) - shape.Distance((point - new Vector2(0, Step)).WithZ(0));
        return new Vector2(dx, dy).Unit();
    }
}
