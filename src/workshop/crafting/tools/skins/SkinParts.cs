namespace CaseWorkshop.Crafting;

/// <summary>The pieces that tool skins are put together from. A tool lies along x and shows its +z side.</summary>
internal static class SkinParts
{
    public static readonly Color Cream = "#FFF6EA", Gold = "#FFC83D", Pink = "#FF6B9D", Sky = "#5BC8F5", Violet = "#9B7BFF";
    public static readonly Color Green = "#4FCB76", Red = "#FF5468", Orange = "#FF9440";

    public static Shape Glossy(this Shape shape, Color color) => shape.Painted(color, gloss: 0.9f);

    public static Shape Eye(float x, float y, float z, float radius = 0.018f) =>
        (Shape.Ellipsoid(0.85f, 1, 0.6f).Painted(Theme.Ink, 0.6f) + Shape.Ball(0.34f).At(0.25f, 0.35f, 0.42f).Glossy(Color.White))
        .Scaled(radius).At(x, y, z);

    /// <summary>A round patch right through the tool, for paint.</summary>
    public static Shape Spot(float x, float y, float radius) => Shape.Disc(radius, 1).At(x, y, 0);

    /// <summary>A slice across the tool, for paint.</summary>
    public static Shape Band(float x, float width) => Shape.Box(width, 1, 1).At(x, 0, 0);

    public static Shape Collar(float x, float radius, float width) =>
        Shape.Cylinder(radius, width, rounding: width / 3).Turned(z: 90).At(x, 0, 0);

    public static Shape Rod(float x, float y, float toX, float toY, float radius, float? endRadius = null) =>
        Shape.Capsule(new(x, y, 0), new(toX, toY, 0), radius, endRadius);

    /// <summary>A flat lobe that grows upwards from the origin, and is then turned: a leaf, a fin, an ear or a feather.</summary>
    public static Shape Lobe(float length, float width, float degrees = 0) =>
        Shape.Ellipsoid(width / 2, length / 2, 0.015f).At(0, length / 2, 0).Turned(z: degrees);

    /// <summary>Three lobes from one root.</summary>
    public static Shape Fan(float length, float width, float degrees, float spread) => Shape.Union(
        [Lobe(0.85f * length, width, degrees - spread), Lobe(length, width, degrees),
            Lobe(0.85f * length, width, degrees + spread)],
        blend: 0.004f);

    public static Shape Badge(Outline outline, Color color) => Shape.Extrude(outline, 0.03f, rounding: 0.01f).Glossy(color);

    public static Shape Star(float radius, Color color) => Badge(Outline.Star(radius).Rounded(radius / 7), color);

    public static Shape Gem(float radius, Color color) =>
        Shape.Ring(radius, 0.009f).Turned(x: 90).Glossy(Cream) + Shape.Ellipsoid(radius, radius, 0.7f * radius).Painted(color, 1);

    public static Shape Crown(float radius)
    {
        var point = Shape.Capsule(new(0.85f, 0.3f, 0), new(1.15f, 1.15f, 0), 0.36f, 0.12f).Glossy(Gold)
            + Shape.Ball(0.22f).At(1.17f, 1.25f, 0).Glossy(Cream);
        return (Shape.Cylinder(1.1f, 0.5f, 0.2f).At(0, 0.2f, 0).Glossy(Gold) + point.Around(5)
            + Shape.Ball(0.8f).At(0, 0.4f, 0).Glossy(Red))
            .Scaled(radius);
    }
}
