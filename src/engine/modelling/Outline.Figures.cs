namespace CaseWorkshop.Engine.Modelling;

// Figures are centred on the origin.
public sealed partial class Outline
{
    public static Outline Polygon(params Vector2[] corners) => new([corners]);

    public static Outline Circle(float radius, int sides = 32) => Ellipse(radius, radius, sides);

    public static Outline Ellipse(float radiusX, float radiusY, int sides = 32) =>
        Polygon([.. Enumerable.Range(0, sides).Select(i => Direction(i / (float)sides) * new Vector2(radiusX, radiusY))]);

    /// <summary>Equal <paramref name="cornerSteps"/> give equal point counts, so that such outlines can be lofted.</summary>
    public static Outline RoundedRect(float width, float height, float corner, int cornerSteps = 8)
    {
        corner = MathF.Min(corner, MathF.Min(width, height) * 0.499f);
        var core = new Vector2(width, height) / 2 - new Vector2(corner);
        return Polygon([
            .. from quarter in Enumerable.Range(0, 4)
               let centre = core * Direction((quarter + 0.5f) / 4) * MathF.Sqrt(2)
               from step in Enumerable.Range(0, cornerSteps + 1)
               select centre + Direction((quarter + step / (float)cornerSteps) / 4) * corner]);
    }

    /// <summary>A star with a point at the top; <paramref name="waist"/> is its inner radius as a share of the outer.</summary>
    public static Outline Star(float radius, int points = 5, float waist = 0.52f) => Polygon(
        [.. Enumerable.Range(0, points * 2)
            .Select(i => Direction(0.25f + i * 0.5f / points) * radius * (i % 2 == 0 ? 1 : waist))]);

    public static Outline Heart(float width) =>
        Svg("M50 90C20 68 0 50 0 28C0 12 12 0 27 0C37 0 46 6 50 15C54 6 63 0 73 0C88 0 100 12 100 28C100 50 80 68 50 90Z", width);

    private static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
