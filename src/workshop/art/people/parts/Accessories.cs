/*
 * Builds things to wear by joining, cutting and painting simple solids. Paired pieces are modelled
 * on the +x side and mirrored. Hats are made round their own origin, lifted on to the head and
 * only then turned, so they tilt about the middle of the skull and not on the spot.
 */
namespace CaseWorkshop.Art;

/// <summary>Hats, glasses and trinkets. Those for the head are in place on the <see cref="Skull"/>; the rest face +z.</summary>
public static class Accessories
{
    public static readonly Color Gold = "#FFC83D";

    /// <summary>
    /// The rim is 0.022 wide on its sides, and the two corner radii differ by 0.022 to keep that
    /// width round the bends. At 0.115 they are 0.13 and 0.108, half the outer and inner heights,
    /// so a larger corner no longer fits.
    /// </summary>
    public static Shape Glasses(Color color, float corner = 0.115f) =>
        Frames(Shape.Slab(0.27f, 0.26f, 0.026f, corner + 0.015f, 0.012f)
            .Cut(Shape.Slab(0.226f, 0.216f, 1, corner - 0.007f, 0), 0.008f))
            .Painted(color, 0.8f);

    public static Shape Sunglasses(Outline lens, Color frame, Color glass) =>
        Frames(Shape.Extrude(lens, 0.035f, 0.015f).Marked(Shape.Extrude(lens.Offset(-0.026f), 1), glass, 1)).Painted(frame, 0.9f);

    /// <summary>
    /// The jewel hangs from its own origin, just under the ear, which ends at about y = -0.155.
    /// </summary>
    public static Shape Earrings(Shape jewel) => jewel.At(0.475f, -0.17f, 0.04f).Mirrored();

    public static Shape Hoop(float radius) =>
        Shape.Ring(radius, 0.014f).Turned(x: 90, y: 25).At(0, -radius * 0.6f, 0).Painted(Gold, 1);

    public static Shape Moustache(Color color) =>
        Shape.Arc(new(0.025f, -0.145f, 0.39f), new(0.11f, -0.19f, 0.38f), new(0.16f, -0.135f, 0.37f), 0.03f, 0.011f)
            .Mirrored().Painted(color);

    public static Shape Bow(float width, Color color)
    {
        var loop = Shape.Capsule(default, new(0.3f, 0, 0), 0.07f, 0.24f).Scaled(1, 1, 0.55f)
            .Cut(Shape.Ellipsoid(0.14f, 0.025f, 0.04f).At(0.17f, 0, 0.115f), 0.04f);
        return (loop.Mirrored() + Shape.Ball(0.125f)).Scaled(width).Painted(color);
    }

    /// <summary>
    /// Petals reach from 0.1 to 1.02 before scaling, so the radius is very nearly the real one, and
    /// the ball hides their inner ends.
    /// </summary>
    public static Shape Flower(float radius, Color petals) =>
        (Shape.Ellipsoid(0.38f, 0.46f, 0.22f).At(0, 0.56f, 0).Around(5, Vector3.UnitZ).Painted(petals)
            + Shape.Ball(0.32f).At(0, 0, 0.08f).Painted(Gold)).Scaled(radius);

    public static Shape Beret(Color color) => Shape.Ellipsoid(0.5f, 0.16f, 0.46f)
        .Blend(0.04f, Shape.Ring(0.36f, 0.05f).At(0, -0.11f, 0), Shape.Capsule(default, new(0.02f, 0.22f, 0), 0.03f))
        .At(0, 0.47f, 0).Turned(x: -10, z: -17).Painted(color, Tailor.ClothGloss);

    public static Shape PeakedCap(Color crown, Color peak)
    {
        // Three thin slabs through the centre draw six seams, 60 degrees apart. The turn of 30
        // keeps them off the middle of the front, where the badge sits.
        var dome = Shape.Ellipsoid(0.5f, 0.44f, 0.49f).Cut(Shape.Below(0.08f), 0.03f).Painted(crown, Tailor.ClothGloss)
            .Marked(Shape.Box(0.03f, 2, 2).Turned(y: 30).Around(3), peak, Tailor.ClothGloss);
        // The badge's centre lies on the dome: (0.255 / 0.44)² + (0.4 / 0.49)² is about 1. New
        // dome radii mean a new place here.
        var badge = Shape.Extrude(Outline.Star(0.095f), 0.05f, 0.02f).Turned(x: -32).At(0, 0.255f, 0.4f).Painted(Color.White);
        var bill = Shape.Ellipsoid(0.35f, 0.04f, 0.3f).Turned(x: 14).At(0, 0.1f, 0.44f) + Shape.Ball(0.045f).At(0, 0.445f, 0);
        return (dome + badge + bill.Painted(peak)).At(0, 0.11f, -0.01f).Turned(x: -11, y: 24);
    }

    public static Shape TopHat(Color felt)
    {
        var brim = Shape.Cylinder(0.52f, 0.045f, 0.022f).Blend(0.02f, Shape.Ring(0.5f, 0.03f).At(0, 0.012f, 0));
        var crown = Shape.Cone(0.31f, 0.37f, 0.42f, 0.06f).At(0, 0.21f, 0);
        // The crown widens upwards and measures 0.33 at the band's top edge, y = 0.14, so the band
        // stands out by just 0.005 there.
        var band = Shape.Cylinder(0.335f, 0.1f, 0.02f).At(0, 0.09f, 0)
            + Shape.Extrude(Outline.Star(0.09f), 0.05f, 0.022f).At(0, 0.12f, 0.34f);
        return (brim.Blend(0.03f, crown).Painted(felt) + band.Painted(Gold, 1)).At(0, 0.36f, 0).Turned(x: -5, z: 11);
    }

    /// <summary>Worn round the neck, on the body.</summary>
    public static Shape Headphones(Color color)
    {
        var cup = (Shape.Disc(0.092f, 0.07f, 0.03f).Painted(color, 0.8f).Marked(Shape.Disc(0.06f, 1), color.Lighter(0.5f))
            + Shape.Disc(0.1f, 0.05f, 0.025f).At(0, 0, -0.045f).Painted("#4A3A70")).Turned(x: -30, y: 35).At(0.15f, 1.5f, 0.2f);
        // Cutting the ring at z = 0.12 leaves its ends at x = ±0.147, where the cups hang.
        return cup.Mirrored()
            + Shape.Ring(0.19f, 0.028f).Cut(Shape.Beyond(new(0, 0, 0.12f), Vector3.UnitZ)).At(0, 1.56f, 0).Painted(color);
    }

    /// <summary>
    /// The bridge starts at x = 0, so the mirrored halves meet there.
    /// </summary>
    private static Shape Frames(Shape rim) => (rim.Turned(y: 12).At(Skull.Eye.X, Skull.Eye.Y, 0.41f)
        + Shape.Path(0.012f, new(0, 0, 0.44f), new(0.045f, -0.008f, 0.436f))
        + Shape.Path(0.012f, new(0.3f, -0.01f, 0.38f), new(0.41f, 0, 0.22f), new(0.445f, 0.01f, 0.02f))).Mirrored();
}
