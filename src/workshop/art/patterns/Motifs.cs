/*
 * Builds SVG markup as plain strings, so a caller joins the results in the order in which they are
 * to be painted. Dots, blocks, fills and lines are written in the coordinates they are given,
 * while the shaped figures go through Figure, which scales, turns and then moves a path drawn
 * round the origin. Repeat and Strewn call a figure function by index and join what it returns.
 */
namespace CaseWorkshop.Art;

/// <summary>The small SVG figures that a <see cref="Pattern"/> is printed with, each placed by its middle.</summary>
public static class Motifs
{
    public static string Dot(float x, float y, float radius, Color color) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" {Paint("fill", color)}/>""";

    /// <summary>Unlike the others, it is placed by its top left corner.</summary>
    public static string Block(float x, float y, float width, float height, Color color, float corner = 0) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" {Paint("fill", color)}/>""";

    public static string Fill(string path, Color color) => $"""<path d="{path}" {Paint("fill", color)}/>""";

    /// <summary>
    /// SVG would fill an open path too, in black by default, so the fill is turned off.
    /// </summary>
    public static string Line(string path, float width, Color color) =>
        $"""<path d="{path}" fill="none" stroke-width="{width}" {Paint("stroke", color)}/>""";

    /// <summary>
    /// Figure scales the outline with the path: a radius of 20 doubles it, making the 1.2 stroke
    /// 2.4 wide.
    /// </summary>
    public static string Star(float x, float y, float radius, Color color, float degrees = 0) => Figure(
        "M0 -9L2.7 -3.4L8.6 -2.6L4.3 1.6L5.3 7.5L0 4.7L-5.3 7.5L-4.3 1.6L-8.6 -2.6L-2.7 -3.4Z", x, y, radius, color, degrees);

    public static string Glint(float x, float y, float radius, Color color) =>
        Figure("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", x, y, radius, color, 0);

    public static string Heart(float x, float y, float radius, Color color, float degrees = 0) =>
        Figure("M0 8C-16 -2 -6 -14 0 -5C6 -14 16 -2 0 8Z", x, y, radius, color, degrees);

    public static string Leaf(float x, float y, float radius, Color color, float degrees) =>
        Figure("M0 -10Q8 0 0 10Q-8 0 0 -10Z", x, y, radius, color, degrees);

    public static string Chip(float x, float y, float radius, Color color, float degrees) =>
        Figure("M-8 -5L2 -9L9 -1L4 7L-6 6Z", x, y, radius, color, degrees);

    public static string Cloud(float x, float y, float radius, Color color) =>
        Figure("M-6.5 4A3 3 0 0 1 -6 -2A4.2 4.2 0 0 1 2 -3A3 3 0 0 1 6 -1A2.5 2.5 0 0 1 7 4Z", x, y, radius, color, 0);

    /// <summary>
    /// Petals reach exactly the radius, as 0.62 + 0.38 = 1. The heart comes last to cover their
    /// inner ends, which start at 0.24 of the radius.
    /// </summary>
    public static string Daisy(float x, float y, float radius, Color petals, Color heart) =>
        Repeat(6, i =>
        {
            // Adding x to the angle turns daisies in different columns differently.
            var petal = new Vector2(x, y) + new Vector2(0.62f * radius, 0).Turned(60 * i + x);
            return Dot(petal.X, petal.Y, 0.38f * radius, petals);
        }) + Dot(x, y, 0.36f * radius, heart);

    /// <summary>
    /// Indexes run from 0, and a count of 0 gives an empty string.
    /// </summary>
    public static string Repeat(int count, Func<int, string> figure) => string.Concat(Enumerable.Range(0, count).Select(figure));

    /// <summary>Strews figures evenly over a tile, given their number and their place. Each seed strews differently.</summary>
    public static string Strewn(int across, int seed, Func<int, float, float, string> figure) => Repeat(across * across, i =>
    {
        // With 3 across, figure 7 falls in row 2, column 1.
        var (row, column) = Math.DivRem(i, across);
        // Measured in cells: odd rows move right by 0.7 * 0.6 = 0.42 of a cell, which breaks up
        // the columns.
        var jitter = new Vector2(Noise.Cell(i, 0, seed) + row % 2 * 0.7f, Noise.Cell(i, 1, seed)) * 0.6f;
        var place = (new Vector2(column, row) + jitter) * Pattern.Side / across;
        return figure(i, place.X, place.Y);
    });

    /// <param name="path">Drawn round the origin with a radius of 10.</param>
    private static string Figure(string path, float x, float y, float radius, Color color, float degrees) => $"""
        <path d="{path}" transform="translate({x} {y}) rotate({degrees}) scale({radius / 10})"
              {Paint("fill", color)} {Paint("stroke", color)} stroke-width="1.2" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Alpha goes into an opacity attribute of its own, so the colour itself is written as opaque.
    /// </summary>
    private static string Paint(string part, Color color) => $"{part}=\"{color.WithAlpha(1)}\" {part}-opacity=\"{color.A}\"";
}
