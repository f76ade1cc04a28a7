/*
 * Pairs the colours of each glue gun with a method that models its figure; GlueGunModel adds grip,
 * nozzle and trigger, and the stick is a mesh of its own. Parts are mostly made around the origin,
 * where turning, mirroring and repeating take place, then coloured and moved along the barrel's
 * axis, which is y = 0 and z = 0. Later marks cover earlier ones, so the order of Marked calls is
 * part of the design. Small ornaments sit at a z close to the surface below them, so changing a
 * body's thickness means moving them too.
 */
using static CaseWorkshop.Crafting.SkinParts;

namespace CaseWorkshop.Crafting;

/// <summary>The twelve glue guns. Each figure reaches from the nozzle at x = -0.08 back to the stick at about -0.4.</summary>
internal static class GlueGunSkins
{
    /// <summary>
    /// The first colour goes to the grip and the second to the trigger and the grip's foot; the
    /// method is only stored here and runs when a mesh is made.
    /// </summary>
    public static readonly ToolSkin[] All =
    [
        new(Gold, Pink, Classic),
        new("#6FDDBE", Cream, MintSweet),
        new("#FF8FBC", Sky, Bubblegum),
        new(Green, Cream, Lemon),
        new("#C98F68", Green, Carrot),
        new("#3F9BE8", Orange, Fish),
        new(Green, "#FFF0A8", Crocodile),
        new(Theme.Wood, Pink, IceLolly),
        new("#6F7BE8", Red, Rocket),
        new(Violet, Gold, Dragon),
        new("#D9C8FF", Pink, Unicorn),
        new("#C93F74", Gold, Golden),
    ];

    /// <summary>
    /// With its round ends the rod reaches from about x = -0.098 to -0.394, which is where the two
    /// collars of Fittings sit.
    /// </summary>
    private static Shape Barrel => Rod(-0.15f, 0, -0.32f, 0, 0.052f, 0.074f);

    private static Shape Fittings(Color color) => (Collar(-0.098f, 0.047f, 0.045f) + Collar(-0.39f, 0.045f, 0.04f)).Glossy(color);

    private static Shape Classic()
    {
        // Each vent further forward lies 0.003 lower in z, because the barrel thins by about that
        // much over a step of 0.028.
        var vents = Shape.Capsule(new(-0.19f, 0.018f, 0.06f), new(-0.2f, -0.018f, 0.06f), 0.008f).Row(3, new(0.028f, 0, -0.003f));
        return Barrel.Glossy(Gold).Cut(vents.Painted("#D9882B"), blend: 0.006f) + Fittings(Pink)
            + Star(0.042f, Cream).At(-0.305f, -0.002f, 0.068f);
    }

    private static Shape MintSweet()
    {
        // Each bar starts at the centre and is shifted 0.016 sideways, so the five turn like a
        // pinwheel and do not form a plain star.
        var swirl = Shape.Box(0.036f, 0.2f, 1).At(0.016f, 0.1f, 0).Around(5, Vector3.UnitZ);
        var sweet = Shape.Disc(0.1f, 0.13f, rounding: 0.05f).Glossy(Color.White).Marked(swirl, "#35C79F", 0.9f);
        // One end of the wrapper is made at the left and mirrored across x = 0, so this has to
        // come before the sweet is moved to its place.
        var wrapper = Fan(0.12f, 0.055f, 90, 32).Inflated(0.008f).At(-0.07f, 0, 0).Mirrored().Glossy("#A5F0DB");
        return (sweet + wrapper).At(-0.27f, 0.01f, 0) + Rod(-0.1f, 0, -0.2f, 0, 0.034f).Glossy("#6FDDBE");
    }

    private static Shape Bubblegum()
    {
        Shape Ball(float x, float y, float z, float radius, Color color) => Shape.Ball(radius).At(x, y, z).Painted(color, 1);

        // Neighbouring balls must overlap to hold together: the first two are 0.08 apart, with
        // radii that add up to 0.112.
        return Ball(-0.12f, 0, 0, 0.048f, Sky) + Ball(-0.2f, 0, 0, 0.064f, Gold) + Ball(-0.315f, 0.02f, 0, 0.095f, Pink)
            + Ball(-0.215f, 0.09f, 0, 0.036f, Violet) + Ball(-0.27f, 0.145f, 0, 0.027f, "#7FE0A4")
            + Badge(Outline.Heart(0.075f), Cream).At(-0.315f, 0.018f, 0.088f);
    }

    private static Shape Lemon()
    {
        // The rod is longer than the fruit, which spans x = -0.385 to -0.115, so its ends come out
        // as the lemon's two tips.
        var fruit = Shape.Ellipsoid(0.135f, 0.098f, 0.088f).At(-0.25f, 0.005f, 0).Blend(0.03f, Rod(-0.1f, 0, -0.4f, 0, 0.028f));
        var segments = Shape.Box(0.007f, 0.2f, 1).Around(3, Vector3.UnitZ);
        // Three bars through the centre are taken out of the yellow spot, which leaves six
        // segments with cream between them.
        var slice = Shape.Disc(0.058f, 0.03f, 0.01f).Glossy(Cream).Marked(Spot(0, 0, 0.046f) - segments, "#FFC21F", 1);
        return fruit.Glossy("#FFE445") + slice.At(-0.26f, 0, 0.078f)
            + (Lobe(0.12f, 0.06f, 55) + Lobe(0.09f, 0.05f, -30)).At(-0.27f, 0.092f, 0).Glossy(Green);
    }

    private static Shape Carrot()
    {
        // The rows step inwards as they go forward, down on the upper side and up on the lower, to
        // follow the carrot's taper.
        var creases = Shape.Box(0.009f, 0.06f, 1, 0.004f).Row(3, new(0.07f, -0.006f, 0)).At(-0.235f, 0.035f, 0)
            + Shape.Box(0.009f, 0.04f, 1, 0.004f).Row(2, new(0.07f, 0.01f, 0)).At(-0.235f, -0.04f, 0);
        return Rod(-0.09f, 0, -0.315f, 0, 0.028f, 0.082f).Painted(Orange, 0.6f).Marked(creases, "#E0621F")
            + Fan(0.17f, 0.055f, 62, 32).Inflated(0.004f).At(-0.365f, 0.025f, 0.02f).Glossy(Green);
    }

    private static Shape Fish()
    {
        // The bands are marked after the pale belly and so run across it.
        var body = Shape.Ellipsoid(0.15f, 0.098f, 0.07f).At(-0.235f, 0.005f, 0).Glossy(Sky)
            .Marked(Shape.Below(-0.04f), Cream, 0.9f).Marked(Band(-0.25f, 0.024f) + Band(-0.31f, 0.022f), "#3F9BE8", 0.9f);
        // The first two lobes make the tail, the fan stands on the back, and the last lobe is the
        // side fin at z = 0.066.
        var fins = (Lobe(0.14f, 0.07f, 50) + Lobe(0.14f, 0.07f, 130)).At(-0.36f, 0, 0.015f)
            + Fan(0.085f, 0.05f, 25, 30).At(-0.24f, 0.07f, 0)
            + Lobe(0.08f, 0.05f, 115).Turned(y: 20).At(-0.215f, -0.015f, 0.066f);
        return body + fins.Glossy(Orange) + Collar(-0.088f, 0.034f, 0.03f).Glossy(Pink) + Eye(-0.155f, 0.028f, 0.054f, 0.021f);
    }

    private static Shape Crocodile()
    {
        var jaws = Shape.Box(0.2f, 0.085f, 0.1f, 0.035f).At(-0.17f, 0, 0);
        // Head, jaws and the bump at the nose are blended before colouring, so one pale line at y
        // = -0.014 runs along all three.
        var head = jaws.Blend(0.03f, Shape.Ellipsoid(0.105f, 0.078f, 0.068f).At(-0.31f, 0.008f, 0),
            Shape.Ball(0.02f).At(-0.1f, 0.042f, 0.02f))
            .Glossy(Green).Marked(Shape.Below(-0.014f), "#FFF0A8", 0.8f);
        // The teeth start just above that pale line and hang over it, close to the jaw's side at z
        // = 0.05.
        var teeth = Shape.Capsule(default, new(0, -0.022f, 0.002f), 0.013f, 0.004f).Row(4, new(0.036f, 0, 0))
            .At(-0.17f, -0.008f, 0.048f);
        // White ball and pupil are joined at the origin, so the whole eye can be placed twice, on
        // the near and the far side.
        var eye = Shape.Ball(0.036f).Glossy(Color.White) + Eye(0.007f, 0.002f, 0.03f, 0.017f);
        var ridge = Rod(0, 0, -0.008f, 0.035f, 0.02f, 0.007f).Row(3, new(0.035f, 0.017f, 0)).At(-0.36f, 0.06f, 0);
        return head + teeth.Glossy(Color.White) + eye.At(-0.27f, 0.078f, 0.03f) + eye.At(-0.245f, 0.082f, -0.03f)
            + ridge.Glossy("#259A62");
    }

    private static Shape IceLolly()
    {
        // Sprinkles alternate between two columns and climb by 0.018: number 3 is turned 210
        // degrees, lies at x = -0.16 and y = 0.009, and is Sky. Each is turned before it is moved,
        // so it spins in place.
        var sprinkles = Shape.Union(Enumerable.Range(0, 6).Select(i => Rod(0, -0.008f, 0, 0.008f, 0.0065f).Turned(z: 70 * i)
            .At(-0.12f - i % 2 * 0.04f, -0.045f + i * 0.018f, 0.046f)
            .Glossy(i % 3 == 0 ? Sky : i % 3 == 1 ? Gold : Color.White)));
        // Bands take x from -0.43 to -0.31 and from -0.31 to -0.21, and the chocolate all in front
        // of -0.18, so pink shows only in the strip between. Three spots centred on that last edge
        // make the chocolate look as if it drips.
        var ice = Shape.Slab(0.32f, 0.16f, 0.09f, 0.06f, 0.03f).At(-0.24f, 0, 0).Glossy(Pink)
            .Marked(Band(-0.26f, 0.1f), Cream, 0.9f).Marked(Band(-0.37f, 0.12f), "#7FE0A4", 0.9f)
            .Marked(Band(-0.1f, 0.16f) + Spot(-0.18f, 0, 0.024f).Row(3, new(0, 0.052f, 0)), "#8A5240", 1);
        // Two overlapping spots cut the bite out of the top edge. The sprinkles are added after
        // it, as solid grains and not as marks.
        return ice.Cut((Spot(-0.31f, 0.085f, 0.03f) + Spot(-0.35f, 0.08f, 0.03f)).Painted(Cream), 0.006f) + sprinkles;
    }

    private static Shape Rocket()
    {
        // The hull starts at x = -0.065 and the band covers -0.16 to 0, so the whole nose is red.
        var hull = Shape.Ellipsoid(0.185f, 0.078f, 0.078f).At(-0.25f, 0, 0).Glossy(Color.White)
            .Marked(Band(-0.08f, 0.16f), Red, 1);
        // Repeated about the barrel's own axis, x, so the fin is drawn in its final place; two
        // copies put one above and one below.
        var fins = Shape.Arc(new(-0.31f, 0.05f, 0), new(-0.37f, 0.13f, 0), new(-0.44f, 0.125f, 0), 0.034f, 0.012f)
            .Scaled(1, 1, 0.5f)
            .Around(2, Vector3.UnitX);
        return hull + fins.Glossy(Red) + Collar(-0.405f, 0.052f, 0.04f).Glossy("#6F7BE8") + Gem(0.033f, Sky).At(-0.24f, 0, 0.072f)
            + Fan(0.11f, 0.05f, 90, 24).At(-0.41f, 0, 0.025f).Glossy(Gold);
    }

    private static Shape Dragon()
    {
        var head = Shape.Ellipsoid(0.095f, 0.085f, 0.075f).At(-0.27f, 0.015f, 0)
            .Blend(0.03f, Shape.Box(0.15f, 0.095f, 0.1f, 0.042f).At(-0.15f, -0.004f, 0), Rod(-0.3f, 0, -0.36f, 0, 0.05f))
            .Glossy(Violet).Marked(Shape.Below(-0.025f), "#FFD9A0", 0.8f).Marked(Spot(-0.112f, 0.018f, 0.009f), Theme.Ink);
        // Made with its root at the origin, so each of the two copies is placed by the point where
        // it meets the head.
        var horn = Shape.Arc(new(0, 0, 0), new(-0.005f, 0.06f, 0), new(-0.05f, 0.085f, 0), 0.02f, 0.006f).Glossy(Gold);
        var wing = Badge(Outline.Svg("M0 70Q20 0 100 0Q78 18 88 38Q62 36 62 60Q42 48 30 76Z", 0.17f), Pink);
        return head + horn.At(-0.265f, 0.085f, 0.03f) + horn.At(-0.225f, 0.08f, -0.025f) + wing.At(-0.41f, 0.07f, 0.05f)
            + Eye(-0.245f, 0.032f, 0.069f, 0.022f)
            + Shape.Capsule(new(-0.16f, -0.022f, 0.048f), new(-0.16f, -0.05f, 0.048f), 0.011f, 0.003f)
                .Glossy(Color.White);
    }

    private static Shape Unicorn()
    {
        Color[] rainbow = [Pink, Orange, Gold, "#7FE0A4", Sky, Violet];
        var head = Shape.Ellipsoid(0.1f, 0.09f, 0.075f).At(-0.275f, 0.015f, 0)
            .Blend(0.04f, Rod(-0.13f, -0.004f, -0.2f, 0, 0.052f))
            .Glossy(Color.White).Marked(Spot(-0.09f, -0.005f, 0.062f) + Spot(-0.265f, -0.022f, 0.02f), "#FFB8D2", 0.8f);
        // Each tuft is set 0.098 above the origin, swung round it and then moved to the head's
        // centre. The angles run from 4 to 119 degrees in steps of 23, from the crown down the
        // back of the neck; a seventh colour would add one at 142.
        var mane = Shape.Union(rainbow.Select((color, i) =>
            Shape.Ellipsoid(0.034f, 0.042f, 0.05f).At(0, 0.098f, 0.012f).Turned(z: 4 + 23 * i).At(-0.28f, 0.015f, 0)
                .Glossy(color)));
        // The slanting stripes are marked on the upright horn, so they keep their slant along it
        // when it is tilted towards the nozzle.
        var horn = Rod(0, 0, 0, 0.13f, 0.025f, 0.005f).Glossy(Gold)
            .Marked(Shape.Stripes(new(0.5f, 1, 0), 0.012f, 0.018f), Cream, 1);
        return head + mane + horn.Turned(z: -32).At(-0.225f, 0.08f, 0) + Eye(-0.23f, 0.026f, 0.064f, 0.02f)
            + Lobe(0.075f, 0.04f, 12).At(-0.285f, 0.07f, 0.058f).Glossy(Color.White);
    }

    /// <summary>
    /// The gems follow the barrel's taper: with the added 0.006 its radius is about 0.079 at the
    /// rear gem and 0.061 at the front one, so they sit at z = 0.076 and 0.06.
    /// </summary>
    private static Shape Golden() =>
        Barrel.Inflated(0.006f).Painted("#FFC21F", 1) + Fittings("#FFE9A0") + Collar(-0.235f, 0.074f, 0.018f).Glossy(Cream)
        + Gem(0.032f, Red).At(-0.31f, 0, 0.076f) + Gem(0.018f, Sky).At(-0.175f, 0, 0.06f)
        + Crown(0.052f).Turned(z: 8).At(-0.31f, 0.074f, 0)
        + Fan(0.12f, 0.04f, 50, 22).At(-0.36f, 0.02f, 0.05f).Glossy(Color.White);
}
