namespace CaseWorkshop.Art;

/// <summary>
/// Makes the bump texture of a case: the engraving, and shade round the camera rims. Red and green are
/// the slope to the right and upwards, about one half; blue is how open the surface lies to the light.
/// Nothing reads a relief back, so once it is on the graphics card the copy here is let go.
/// </summary>
public static class CaseRelief
{
    /// <summary>
    /// Not powers of two, as the earphone's side is not either: a software driver builds a case's code for one or the
    /// other, and a scene's load draws the cases ahead with reliefs of this kind alone ("Shaders/TextureSets.txt").
    /// </summary>
    private const int Width = 320, Height = 640;
    private const float EngravingEdge = 0.006f, EngravingSlope = 0.6f, EngravingShade = 0.3f;
    private const float RimShadeReach = 0.035f, RimShade = 0.35f;

    public static Texture Build(PhoneDesign design)
    {
        var windows = Shape.Union(design.Windows);
        return OnlyDrawn(Texture.Generate(Width, Height, uv =>
        {
            var point = CaseMesh.PointAt(uv).WithZ(0);
            var rim = windows.Distance(point) - CaseMesh.RimWidth;
            return Engraved(design.Engraving, point, RimShade * Num.Smooth(RimShadeReach, 0, rim) * Num.Smooth(-0.008f, 0, rim));
        }));
    }

    /// <summary>The same for a face without windows, whose square texture has a span of its own.</summary>
    public static Texture Build(Shape engraving, Vector2 span, int size) =>
        OnlyDrawn(Texture.Generate(size, size, uv => Engraved(engraving, (new Vector2(0.5f - uv.X, uv.Y - 0.5f) * span).WithZ(0), 0)));

    private static Texture OnlyDrawn(Texture relief)
    {
        relief.IsOnlyDrawn = true;
        return relief;
    }

    private static Color Engraved(Shape engraving, Vector3 point, float otherShade)
    {
        var groove = engraving.Distance(point);
        var onWall = Num.Smooth(EngravingEdge, 0, MathF.Abs(groove));
        var slope = onWall > 0 ? -engraving.NormalAt(point).XY() * onWall * EngravingSlope : Vector2.Zero;
        var shade = EngravingShade * Num.Smooth(EngravingEdge / 2, -EngravingEdge / 2, groove) + otherShade;
        return new(0.5f - slope.X / 2, 0.5f + slope.Y / 2, 1 - shade);
    }
}
