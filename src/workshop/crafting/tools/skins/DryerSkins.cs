/*
 * Pairs the colours of each dryer with a method that models its figure, without the handle, which
 * DryerModel blends on. A figure is put together from simple shapes: parts are made around the
 * origin, coloured, moved into place and then joined, by + for a plain union or by Blend for a
 * soft joint. Motor, Barrel, FlatMouth and Horn are the pieces that several figures share, and
 * SkinParts lends eyes, collars, lobes and the like. Figures share one frame, with the air going
 * along +x and z facing the side that carries the eyes and ornaments.
 */
using static CaseWorkshop.Crafting.SkinParts;

namespace CaseWorkshop.Crafting;

/// <summary>The twelve dryers. Each figure has its motor at <see cref="Hub"/> and blows out at about x = -0.1.</summary>
internal static class DryerSkins
{
    /// <summary>
    /// Each entry holds the handle's colour, the trim's colour and the method itself, not its
    /// result, so making the table models nothing; the shape is made when a mesh asks for Figure.
    /// </summary>
    public static readonly ToolSkin[] All =
    [
        new(Violet, Cream, Classic),
        new(Sky, Gold, Cloud),
        new("#7FD68F", Cream, Peach),
        new("#62BE86", "#D3B8FF", Lilac),
        new("#FFA9C4", Pink, Piglet),
        new("#FFDB4D", Orange, Duckling),
        new("#A9B4E8", Pink, Elephant),
        new("#2FA862", Red, Watermelon),
        new("#3F8FE8", Cream, Whale),
        new("#8790C4", Red, Robot),
        new("#FF7FA8", Gold, Flamingo),
        new("#6F52D1", Gold, Golden),
    ];

    private const float Hub = -0.33f;

    private static Shape Motor => Shape.Ellipsoid(0.118f, 0.115f, 0.095f).At(Hub, 0, 0);

    /// <summary>
    /// The cone stands along y, so a turn of -90 lays it along x with its wide end at the hub:
    /// radius 0.1 at x = -0.33, narrowing to 0.062 at -0.13. The scale then flattens it sideways
    /// only.
    /// </summary>
    private static Shape Barrel =>
        Shape.Cone(0.1f, 0.062f, 0.2f, rounding: 0.02f).Turned(z: -90).At(-0.23f, 0, 0).Scaled(1, 1, 0.85f)
        .Blend(0.04f, Motor);

    /// <summary>
    /// The box ends at x = -0.095 and the cutter reaches from -0.13 to beyond it, which leaves an
    /// open slot 0.035 deep. The cutter carries the ink that darkens the hollow.
    /// </summary>
    private static Shape FlatMouth(Color color) =>
        Shape.Box(0.06f, 0.165f, 0.115f, rounding: 0.026f).At(-0.125f, 0, 0).Glossy(color)
        .Cut(Shape.Box(0.06f, 0.115f, 0.055f, rounding: 0.024f).At(-0.1f, 0, 0).Painted(Theme.Ink), blend: 0.008f);

    /// <summary>
    /// The horn widens from x = -0.24 to its mouth at -0.1. The bore is 0.022 narrower than the
    /// rim, so a radius of 0.066 leaves a hole of 0.044; a radius near 0.022 would leave none.
    /// </summary>
    private static Shape Horn(Color color, float radius = 0.066f) =>
        Shape.Cone(0.045f, radius, 0.14f, 0.014f).Turned(z: -90).At(-0.17f, 0, 0).Glossy(color)
            .Cut(Collar(-0.1f, radius - 0.022f, 0.05f).Painted(Theme.Ink), blend: 0.008f);

    private static Shape Cheeked(this Shape face, float x, float y) => face.Marked(Spot(x, y, 0.022f), "#FF8FB0");

    private static Shape Classic()
    {
        // Around repeats a part about an axis through the origin, so the ring has to be made
        // before it is moved to its place.
        var petals = Shape.Ellipsoid(0.014f, 0.022f, 0.012f).At(0, 0.032f, 0).Around(6, Vector3.UnitZ);
        // The petals sit at z = 0.02, the front face of a disc 0.04 thick.
        var grille = Shape.Disc(0.072f, 0.04f, rounding: 0.016f).Glossy(Cream) + petals.At(0, 0, 0.02f).Glossy(Gold);
        return Barrel.Glossy(Violet) + FlatMouth(Cream) + grille.At(Hub, 0, 0.08f);
    }

    private static Shape Cloud()
    {
        // Three balls make the outline, and the rod fills the gap between them along the bottom.
        var puffs = Shape.Ball(0.095f).At(Hub, 0.035f, 0).Blend(
            0.012f, Shape.Ball(0.07f).At(-0.43f, -0.02f, 0), Shape.Ball(0.07f).At(-0.235f, -0.015f, 0),
            Rod(-0.29f, -0.03f, -0.38f, -0.03f, 0.07f));
        // Nine rays stand 40 degrees apart around the sun's disc.
        var rays = Rod(0, 0.06f, 0, 0.078f, 0.01f).Around(9, Vector3.UnitZ) + Shape.Ellipsoid(0.05f, 0.05f, 0.03f);
        return puffs.Glossy(Color.White).Cheeked(-0.395f, -0.02f).Cheeked(-0.26f, -0.02f) + Horn(Sky)
            + rays.At(-0.425f, 0.095f, -0.01f).Glossy(Gold) + Eye(-0.295f, 0.012f, 0.084f) + Eye(-0.36f, 0.012f, 0.086f);
    }

    private static Shape Peach()
    {
        // The small blend of 0.004 keeps the crease between the halves; a wide one would fill it.
        var halves = Shape.Ellipsoid(0.1f, 0.118f, 0.1f).At(0.032f, 0, 0).Mirrored(0.004f)
            .Blend(0.04f, Shape.Ball(0.015f).At(0, 0.115f, 0));
        // The wide softness of 0.12 lets the blush fade out, where a mark would show an edge.
        var fruit = halves.Painted("#FFC08F", 0.5f).Tinted(Shape.Ball(0.09f).At(-0.06f, 0.07f, 0.05f), "#FF6F86", 0.12f);
        var leaves = (Lobe(0.13f, 0.065f, 65) + Lobe(0.1f, 0.055f, -50)).At(0, 0.12f, 0.02f).Glossy(Green);
        return (fruit + leaves).At(Hub, 0, 0) + Horn(Cream);
    }

    private static Shape Lilac()
    {
        // Seven petals stand about 51 degrees apart, so the inner ring is turned by 26, half a
        // step, to show its petals in the gaps of the outer one.
        var bloom = Shape.Ellipsoid(0.046f, 0.062f, 0.04f).At(0, 0.088f, 0).Around(7, Vector3.UnitZ).Glossy("#B48CFF")
            + Shape.Ellipsoid(0.03f, 0.04f, 0.025f).At(0, 0.058f, 0.04f).Turned(z: 26).Around(7, Vector3.UnitZ).Glossy("#E8D9FF")
            + Shape.Ellipsoid(0.045f, 0.045f, 0.04f).At(0, 0, 0.05f).Glossy(Gold);
        // The leaf at y = -0.23 grows from the handle, which runs down from -0.09 to -0.3.
        return bloom.At(Hub, 0.01f, 0.01f) + Horn("#7FD69F") + Lobe(0.13f, 0.06f, 65).At(-0.36f, -0.23f, 0).Glossy(Green);
    }

    private static Shape Piglet()
    {
        var head = Motor.Inflated(0.008f).Blend(0.03f, Collar(-0.2f, 0.062f, 0.13f)).Glossy("#FFB8CE").Cheeked(-0.33f, -0.03f);
        // Row spreads its copies evenly about the centre, so the nostrils lie 0.025 to either
        // side, on the snout's front face at x = -0.1.
        var nostrils = Shape.Ellipsoid(0.02f, 0.024f, 0.012f).At(-0.1f, 0, 0).Row(2, new(0, 0, 0.05f));
        // Flattened before it is placed: scaling afterwards would also halve its distance from the
        // middle.
        var ear = Rod(0, 0, 0.025f, 0.06f, 0.042f, 0.012f).Scaled(1, 1, 0.5f).Glossy(Pink);
        var tail = Shape.Ring(0.022f, 0.01f).Turned(x: 90).At(-0.47f, 0.02f, 0).Glossy(Pink);
        return head + Collar(-0.125f, 0.07f, 0.05f).Glossy(Pink).Cut(nostrils.Painted("#9C2F62"), 0.004f) + tail
            + ear.At(-0.35f, 0.1f, 0.05f) + ear.At(-0.29f, 0.11f, -0.03f) + Eye(-0.275f, 0.03f, 0.087f, 0.021f);
    }

    private static Shape Duckling()
    {
        // The bill reaches forward from near the origin, which serves as its hinge: turning the
        // upper half by 12 and the lower by -16 opens it by 28 degrees.
        var bill = Shape.Ellipsoid(0.085f, 0.027f, 0.062f).At(0.07f, 0, 0);
        return Motor.Inflated(0.008f).Glossy("#FFDB4D").Cheeked(-0.31f, -0.028f)
            + (bill.Turned(z: 12) + bill.Scaled(0.9f).Turned(z: -16).At(0, -0.015f, 0)).At(-0.245f, 0, 0).Glossy(Orange)
            + Fan(0.08f, 0.03f, 10, 32).At(Hub, 0.11f, 0).Glossy("#FFC21F")
            + Fan(0.11f, 0.045f, 100, 22).Turned(y: 8).At(-0.37f, -0.03f, 0.092f).Glossy("#FFC21F")
            + Eye(-0.275f, 0.036f, 0.085f, 0.022f);
    }

    private static Shape Elephant()
    {
        var trunk = Shape.Arc(new(-0.26f, -0.01f, 0), new(-0.17f, -0.08f, 0), new(-0.115f, 0.01f, 0), 0.055f, 0.032f);
        // The marking shape is 1 deep in z, far more than the ear, so only its outline in x and y
        // matters, like a stencil.
        var ear = Shape.Ellipsoid(0.082f, 0.105f, 0.022f).Glossy("#97A2DE").Marked(Shape.Ellipsoid(0.055f, 0.075f, 1), "#FFB8D2");
        var tusk = Shape.Arc(new(-0.275f, -0.055f, 0.06f), new(-0.25f, -0.115f, 0.07f), new(-0.2f, -0.11f, 0.07f), 0.016f,
            0.006f);
        // Striped while upright at the origin, so that the stripes tilt with the hat later.
        var hat = Shape.Cone(0.045f, 0.006f, 0.09f).Glossy(Pink).Marked(Shape.Stripes(Vector3.UnitY, 0.015f), Gold)
            + Shape.Ball(0.016f).At(0, 0.05f, 0).Glossy(Cream);
        return Motor.Blend(0.03f, trunk).Glossy("#B4BEF0") + ear.Turned(y: 18).At(-0.41f, 0.01f, 0.092f) + tusk.Glossy(Cream)
            + hat.Turned(z: -12).At(-0.305f, 0.15f, 0) + Eye(-0.28f, 0.03f, 0.082f, 0.02f);
    }

    private static Shape Watermelon()
    {
        var seeds = Shape.Ellipsoid(0.008f, 0.015f, 1).At(0, 0.052f, 0).Around(7, Vector3.UnitZ);
        // Five bars through the centre give ten stripes. Cutting the ball to a slab 0.15 thick
        // leaves a flat face of radius 0.112, the root of 0.135² - 0.075², which just holds the
        // pale ring of 0.108. Marks cover earlier ones: red at 0.094 leaves 0.014 of rind showing,
        // and the seeds come last.
        var melon = Shape.Ball(0.135f).Glossy("#5FD67A").Marked(Shape.Box(1, 0.028f, 1).Around(5, Vector3.UnitZ), "#228F55", 0.9f)
            .Within(Shape.Box(1, 1, 0.15f), 0.01f)
            .Marked(Spot(0, 0, 0.108f), "#EFFFD6").Marked(Spot(0, 0, 0.094f), Red, 0.1f).Marked(seeds, Theme.Ink);
        return melon.At(Hub, 0.005f, 0) + Horn("#5FD67A");
    }

    private static Shape Whale()
    {
        var tail = Shape.Arc(new(-0.34f, -0.01f, 0), new(-0.48f, -0.04f, 0), new(-0.485f, 0.08f, 0), 0.075f, 0.02f);
        // The flukes are moved to the very point where the tail's arc ends; move both together.
        var flukes = (Lobe(0.085f, 0.05f, 50) + Lobe(0.085f, 0.05f, -45)).At(-0.485f, 0.08f, 0);
        // Tail and flukes are blended in before the coat and the pale belly, so both run across
        // the joints.
        var body = Shape.Ellipsoid(0.15f, 0.108f, 0.092f).At(-0.26f, 0, 0).Blend(0.025f, tail, flukes).Glossy("#4FA6F5")
            .Marked(Shape.Below(-0.035f), Cream, 0.8f).Cheeked(-0.25f, -0.008f);
        // Drawn from the origin to one side, then mirrored there into two jets before it is moved.
        var spout = Shape.Arc(default, new(0.005f, 0.09f, 0), new(0.05f, 0.055f, 0), 0.009f, 0.018f).Mirrored();
        return body + spout.At(-0.26f, 0.1f, 0).Painted("#B8F0FF", 1) + Eye(-0.205f, 0.018f, 0.082f)
            + Collar(-0.113f, 0.04f, 0.03f).Glossy("#3F8FE8").Cut(Collar(-0.1f, 0.024f, 0.03f).Painted(Theme.Ink), 0.005f)
            + Lobe(0.09f, 0.05f, 135).Turned(y: 15).At(-0.3f, -0.025f, 0.088f).Glossy("#3F8FE8");
    }

    private static Shape Robot()
    {
        var eyes = Shape.Slab(0.028f, 0.044f, 1, 0.013f, 0).Row(2, new(0.075f, 0, 0)).At(0, 0.024f, 0);
        // The dark screen is marked before the eyes, which would otherwise vanish under it.
        var head = Shape.Box(0.235f, 0.2f, 0.16f, 0.04f).Painted("#C9D0F2", 0.3f)
            .Marked(Shape.Slab(0.175f, 0.09f, 1, 0.03f, 0).At(0, 0.024f, 0), "#46397A", 0).Marked(eyes, "#6FF5E0", 0)
            .Marked(Shape.Box(0.016f, 0.028f, 1).Row(4, new(0.028f, 0, 0)).At(0, -0.052f, 0), "#8790C4");
        var aerial = Rod(0, 0.1f, 0, 0.15f, 0.009f).Glossy("#8790C4") + Shape.Ball(0.025f).At(0, 0.165f, 0).Glossy(Red);
        return (head + aerial).At(Hub, 0, 0) + Horn("#8790C4")
            + (Collar(-0.2f, 0.06f, 0.025f) + Collar(-0.455f, 0.05f, 0.04f)).Glossy(Gold);
    }

    private static Shape Flamingo()
    {
        // The neck's bends run from the body to the head; the last lies inside the ball that forms
        // the head, so the two join.
        Vector3[] bends = [new(-0.29f, 0, 0), new(-0.235f, 0.04f, 0), new(-0.27f, 0.12f, 0), new(-0.24f, 0.17f, 0),
            new(-0.19f, 0.15f, 0)];
        var bird = Shape.Ellipsoid(0.115f, 0.082f, 0.08f).At(-0.345f, -0.03f, 0)
            .Blend(0.02f, Shape.Path(0.028f, Meshes.Spline(bends, 3)), Shape.Ball(0.05f).At(-0.19f, 0.14f, 0));
        // The arc hooks down to y = 0.055, so the mark below 0.09 darkens just the tip. The height
        // is the figure's own, so moving the beak means moving the mark.
        var beak = Shape.Arc(new(-0.16f, 0.135f, 0), new(-0.1f, 0.125f, 0), new(-0.105f, 0.055f, 0), 0.03f, 0.011f).Glossy(Cream)
            .Marked(Shape.Below(0.09f), Theme.Ink, 0.9f);
        // The narrower horn is set back to end at x = -0.12 and lowered by 0.04, which clears the
        // beak above it.
        return bird.Glossy("#FF8FB4") + beak + Eye(-0.185f, 0.148f, 0.046f, 0.014f)
            + Crown(0.028f).Turned(z: 10).At(-0.198f, 0.185f, 0)
            + Fan(0.15f, 0.05f, 82, 20).At(-0.3f, -0.035f, 0.078f).Glossy("#FFD3E2")
            + Fan(0.12f, 0.045f, 50, 24).At(-0.41f, -0.01f, 0).Glossy("#F5548C") + Horn(Gold, 0.052f).At(-0.02f, -0.04f, 0);
    }

    private static Shape Golden()
    {
        // Ten pearls at radius 0.072 lie about 0.045 apart, wider than their 0.026, so they stay
        // separate.
        var pearls = Shape.Ball(0.013f).At(0, 0.072f, 0).Around(10, Vector3.UnitZ).Glossy(Color.White);
        return Barrel.Painted("#FFC21F", 1) + FlatMouth("#FFE9A0") + Collar(-0.19f, 0.078f, 0.02f).Glossy("#6F52D1")
            + pearls.At(Hub, 0, 0.078f) + Gem(0.045f, "#4FD6F0").At(Hub, 0, 0.09f)
            + Crown(0.058f).Turned(z: 10).At(-0.345f, 0.112f, 0);
    }
}
