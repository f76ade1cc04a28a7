/*
 * Models the standing decor in code. Most pieces are sums of painted solids that ToMesh turns into
 * a mesh at the end, while the rug is a stack of flat layers. Parts are placed so that the lowest
 * ones touch y = 0, which lets ShopDecor stand a piece on the floor without an offset. ShopDecor
 * hands these methods to its models as builders, and they share nothing but the palette.
 */
namespace CaseWorkshop.Progression;

/// <summary>The pieces of decor that stand on the shop's floor, which is y = 0.</summary>
internal static class Furniture
{
    private static readonly Color Gold = "#FFC83D", Sky = "#5BC8F5", Violet = "#9B7BFF", Pink = Theme.Pink, Cream = Theme.Paper;

    /// <summary>The height of the rug's top layer.</summary>
    public const float RugTop = 0.022f;

    /// <summary>A room rug, wide enough to reach from under the showpiece to the front of the floor.</summary>
    public static Mesh Rug()
    {
        // Widens the rug in x and z but not in height, so RugTop stays true. The scallops reach
        // 0.95 + 0.16 = 1.11, which becomes about 1.5.
        const float spread = 1.35f;
        // Twenty circles at steps of 18 degrees close the ring. They lie lowest, so the disc of
        // radius 0.98 covers their inner parts and leaves 0.13 showing as a wavy edge.
        var scallops = Enumerable.Range(0, 20)
            .Select(i => Layer(Outline.Circle(0.16f, 12).At(0.95f, 0).Turned(18 * i), 0.006f, Cream));
        // The layers rise by 0.004 each. At equal heights their surfaces would coincide and
        // flicker.
        return Meshes.Merge(
        [
            .. scallops, Layer(Outline.Circle(0.98f, 40), 0.01f, "#7FD8C8"), Layer(Outline.Circle(0.76f, 40), 0.014f, Cream),
            Layer(Outline.Circle(0.7f, 40), 0.018f, "#FF9FC0"), Layer(Outline.Heart(0.75f), RugTop, Cream),
        ]).Scaled(spread, 1, spread);

        // Lays the upright outline flat before lifting it, so the height is measured from the
        // floor.
        static Mesh Layer(Outline outline, float height, Color color) =>
            Meshes.Flat(outline).Turned(x: -90).At(0, height, 0).Painted(color, gloss: 0);
    }

    public static Mesh Palm()
    {
        var pot = Shape.Cone(0.2f, 0.28f, 0.45f, 0.06f).At(0, 0.225f, 0).Painted(Gold, 0.8f)
            .Marked(Shape.Stripes(Vector3.UnitY, 0.05f, 0.11f), Cream, 0.8f);
        var trunk = Shape.Capsule(new(0, 0.4f, 0), new(0, 1.35f, 0), 0.06f, 0.04f).Painted("#C98F68");
        // Half as long as 0.3 + 0.3 but shifted by 0.27, the leaf reaches 0.03 past the trunk's
        // axis, so the leaves of a ring overlap in the middle.
        var leaf = Shape.Ellipsoid(0.3f, 0.035f, 0.115f).At(0.27f, 0, 0);
        var crown = leaf.Turned(z: -12).Around(6).Painted("#35B877")
            + leaf.Scaled(0.9f).Turned(y: 30, z: 38).Around(5).Painted("#6FDD8E");
        return (pot + trunk + crown.At(0, 1.35f, 0)).ToMesh(1500, detail: 0.016f);
    }

    public static Mesh Sofa()
    {
        // The lobes are 0.38 wide and 0.26 apart, so neighbours overlap by 0.12 and merge into one
        // padded back.
        var back = Shape.Ellipsoid(0.19f, 0.45f, 0.15f).Row(5, new(0.26f, 0, 0), blend: 0.02f).At(0, 0.68f, -0.3f);
        var arms = Shape.Box(0.24f, 0.5f, 0.74f, 0.115f).At(0.66f, 0.42f, 0).Mirrored();
        // Blended before painting, so that the back and arms take the frame's colour.
        var frame = Shape.Box(1.4f, 0.26f, 0.72f, 0.1f).At(0, 0.27f, 0).Blend(0.03f, back, arms).Painted(Violet, 0.25f);
        // One seat runs from x = 0.005 to 0.545, and its mirror image leaves a seam of 0.01 in the
        // middle.
        var seats = Shape.Box(0.54f, 0.17f, 0.6f, 0.08f).At(0.275f, 0.46f, 0.08f).Mirrored().Painted("#C4B0FF", 0.25f);
        var feet = Shape.Ball(0.08f).At(0.58f, 0.08f, 0).Row(2, new(0, 0, 0.52f)).Mirrored().Painted(Gold, 1);
        var cushions = Cushion(Outline.Heart(0.42f), Pink).At(0.28f, 0.73f, -0.06f)
            + Cushion(Outline.Star(0.26f, waist: 0.6f).Rounded(0.04f), Gold).At(-0.28f, 0.75f, -0.06f);
        return (frame + seats + feet + cushions).ToMesh(2600);

        static Shape Cushion(Outline outline, Color color) =>
            Shape.Extrude(outline, 0.15f, 0.07f).Turned(x: -15).Painted(color, 0.3f);
    }

    public static Mesh GumballMachine()
    {
        Color[] flavours = [Pink, Gold, Sky, Violet, "#4FD67A"];
        var stand = Shape.Cone(0.36f, 0.24f, 0.8f, 0.07f).At(0, 0.4f, 0).Painted("#FF5C7F", 0.9f)
            .Cut(Shape.Box(0.2f, 0.16f, 0.2f, 0.06f).At(0, 0.24f, 0.34f).Painted(Theme.Ink), 0.02f);
        var knob = (Shape.Disc(0.11f, 0.08f, 0.03f) + Shape.Box(0.18f, 0.05f, 0.16f, 0.024f).Turned(z: 25)).At(0, 0.54f, 0.27f);
        var globe = Shape.Ball(0.42f).Painted("#D5F2FF", 1);
        // Integer division puts the 24 balls in three rows of eight, tilted 38, 9 and -20 degrees,
        // each row turned 22 further. They reach 0.335 + 0.115 = 0.45 from the centre, beyond the
        // globe's 0.42, or its surface would hide them.
        var balls = Enumerable.Range(0, 24).Select(i => Shape.Ball(0.115f).At(0, 0, 0.335f)
            .Turned(x: 38 - i / 8 * 29, y: i * 45 + i / 8 * 22).Painted(flavours[i % flavours.Length], 1));
        var lid = Shape.Ellipsoid(0.22f, 0.09f, 0.22f).At(0, 1.56f, 0).Blend(0.03f, Shape.Ball(0.065f).At(0, 1.69f, 0));
        return (stand + (knob + Shape.Ring(0.25f, 0.05f).At(0, 0.82f, 0)).Painted(Gold, 1) + lid.Painted("#FF5C7F", 0.9f)
            + Shape.Union([globe, .. balls]).At(0, 1.17f, 0)).ToMesh(3000, detail: 0.014f);
    }

    public static Mesh Presents()
    {
        // Built with a side of 1 and scaled last, so the ribbon and bow keep their proportions.
        // The two marking boxes are longer than the parcel in two directions, which carries the
        // ribbon right round it.
        static Shape Present(float side, Color paper, Color ribbon) =>
            (Shape.Box(1, 0.85f, 1, 0.08f).At(0, 0.425f, 0).Painted(paper, 0.7f)
            .Marked(Shape.Box(0.2f, 3, 3) + Shape.Box(3, 3, 0.2f), ribbon, 0.9f)
            + Shape.Ring(0.14f, 0.065f).Turned(x: 70).At(0.19f, 1, 0).Mirrored().Painted(ribbon, 0.9f)).Scaled(side);

        return (Present(0.52f, Sky, Cream) + Present(0.34f, Gold, Pink).Turned(y: 30).At(0.42f, 0, 0.3f)
            + Present(0.3f, Violet, Gold).Turned(y: -20).At(-0.2f, 0, 0.48f)).ToMesh(1800, detail: 0.012f);
    }

    public static Mesh CatBed()
    {
        Color fur = "#FFB066";
        var bed = Shape.Ring(0.38f, 0.11f).At(0, 0.11f, 0).Painted(Sky, 0.2f) + Shape.Cylinder(0.38f, 0.2f).Painted(Cream);
        var ears = Shape.Capsule(new(0.11f, 0.1f, 0), new(0.15f, 0.24f, 0), 0.07f, 0.018f).Mirrored();
        var face = Shape.Ellipsoid(0.028f, 0.038f, 0.02f).At(0.08f, 0.02f, 0.155f).Mirrored().Painted(Theme.Ink, 1)
            + Shape.Ball(0.022f).At(0, -0.025f, 0.175f).Painted(Pink);
        // The head is modelled round its own centre so that it can be tilted before it is moved
        // into place. The face is added after the marking, which therefore cannot recolour it.
        var head = Shape.Ellipsoid(0.21f, 0.17f, 0.17f).Blend(0.02f, ears).Painted(fur, 0.2f)
            .Marked(Shape.Ellipsoid(0.1f, 0.07f, 0.1f).At(0, -0.07f, 0.14f), Cream, 0.2f) + face;
        // The tail is blended in before painting, so it shares the fur and the stripes.
        var body = Shape.Ellipsoid(0.28f, 0.19f, 0.22f).At(-0.06f, 0.24f, -0.06f)
            .Blend(0.02f, Shape.Arc(new(-0.28f, 0.24f, -0.05f), new(-0.46f, 0.28f, 0.3f), new(-0.14f, 0.26f, 0.33f), 0.055f))
            .Painted(fur, 0.2f).Marked(Shape.Stripes(Vector3.UnitX, 0.04f, 0.08f), "#E8833F", 0.2f);
        var paws = Shape.Ball(0.06f).Row(2, new(0.15f, 0, 0)).At(0.12f, 0.24f, 0.31f).Painted(Cream, 0.2f);
        return (bed + body + paws + head.Turned(x: -20).At(0.12f, 0.43f, 0.13f)).ToMesh(2200, detail: 0.009f);
    }

    public static Mesh GoldenCase()
    {
        var plinth = Shape.Cylinder(0.5f, 0.16f, 0.06f).At(0, 0.08f, 0).Painted(Violet, 0.8f)
            + Shape.Cone(0.36f, 0.28f, 0.6f).At(0, 0.4f, 0).Painted(Cream)
            + Shape.Ring(0.33f, 0.04f).Row(2, new(0, 0.4f, 0)).At(0, 0.4f, 0).Painted(Gold, 1)
            + Shape.Cylinder(0.44f, 0.14f, 0.06f).At(0, 0.7f, 0).Painted(Pink, 0.3f);
        var gems = Shape.Extrude(Outline.Heart(0.36f), 0.12f, 0.05f).At(0, -0.1f, 0.07f).Painted("#FF4F7E", 1)
            + Shape.Ball(0.06f).Row(2, new(0, 0.14f, 0)).At(0.17f, 0.34f, 0.05f).Painted(Sky, 1);
        var prize = Shape.Slab(0.6f, 1.1f, 0.14f, 0.13f, 0.05f).Painted("#FFC21F", 1) + gems
            + SkinParts.Crown(0.15f).Turned(z: -10).At(0.02f, 0.57f, 0);
        // Meshed apart, so the prize gets a finer detail than its plinth.
        return Meshes.Merge(plinth.ToMesh(900), prize.Turned(x: -14).At(0, 1.31f, 0).ToMesh(1500, detail: 0.01f));
    }
}
