/*
 * Builds seven trinkets for the Recipes table, mostly round the origin, where mirroring, turning
 * and repeating need no offsets, and then flattens them in z and shifts them into place. Smiling
 * comes after the scaling and moving, because it looks up the surface of the shape as it stands,
 * and its x and y are read in that final position.
 */
namespace CaseWorkshop.Progression;

// Lucky charms, and things from the sky.
public static partial class KeychainModels
{
    private static Shape Heart() => Smiling(
        Limb(0, -0.36f, 0.21f, 0.14f, 0.08f, 0.29f).Mirrored(0.06f).Scaled(1, 1, 0.7f).Painted("#FF4F87", 1), y: 0.06f, 0.15f);

    private static Shape Star() => Smiling(
        Limb(0, 0, 0, 0.42f, 0.27f, 0.09f).Around(5, Vector3.UnitZ, 0.03f).Scaled(1, 1, 0.68f).At(0, -0.04f, 0).Painted(Gold, 1),
        y: 0);

    private static Shape Rainbow()
    {
        Color[] bands = [Red, Gold, Leaf, Sky];
        // The radii are 0.44, 0.35, 0.26 and 0.17. A step of 0.09 is less than a band's thickness
        // of 0.12, so neighbours overlap by 0.03 and leave no gap. The cut ends at y = 0 are
        // covered by the clouds.
        var arch = Shape.Union(bands.Select((color, i) =>
            Shape.Ring(0.44f - 0.09f * i, 0.06f).Turned(x: 90).Scaled(1, 1.15f, 1.7f)
                .Within(Shape.Above(0)).Painted(color, 0.9f)));
        var cloud = Blob(0.31f, -0.03f, 0.02f, 0.17f)
            .Blend(0.02f, Blob(0.16f, -0.1f, 0.03f, 0.12f), Blob(0.46f, -0.1f, 0, 0.12f));
        return (arch + cloud.Mirrored().Painted(Snow, 0.6f)).At(0, -0.12f, 0);
    }

    private static Shape Planet()
    {
        var globe = Shape.Ellipsoid(0.36f, 0.36f, 0.24f).Painted(Lilac, 1)
            .Marked(Shape.Stripes(new(0.3f, 1, 0), 0.07f, 0.13f), "#C9B6FF", 1);
        var ring = Shape.Ring(0.5f, 0.05f).Scaled(1, 1, 0.6f).Turned(x: 28).Turned(z: -18).Painted(Gold, 1);
        return (globe + ring + Blob(0.3f, 0.3f, 0.05f, 0.08f).Painted(Theme.Pink, 1)).At(0, 0.05f, 0);
    }

    private static Shape Diamond()
    {
        const int sides = 8;
        var stone = Shape.Box(1.2f, 0.86f, 1.2f).At(0, -0.09f, 0);
        // Two planes through one girdle point trim each side, so they meet in an edge at y = 0.1.
        // The upper ones leave a flat top about 0.27 out from the axis, at the box's top of 0.34;
        // the lower ones meet at y = 0.1 - 0.46 / 0.78, about -0.49, just inside the box's bottom
        // of -0.52, so the point stays sharp.
        for (var side = 0; side < sides; side++)
        {
            var outward = Vector3.UnitZ.Turned(Turn.Of(0, side * 360f / sides, 0));
            var girdle = outward * 0.46f + new Vector3(0, 0.1f, 0);
            stone = stone.Cut(Shape.Beyond(girdle, outward + Vector3.UnitY * 0.8f))
                .Cut(Shape.Beyond(girdle, outward - Vector3.UnitY * 0.78f));
        }

        // The lighter colour starts at the girdle's height, so the two values of 0.1 have to
        // change together.
        return stone.Scaled(1, 1, 0.5f).Painted("#3FB9F2", 1).Marked(Shape.Above(0.1f), "#A5ECFF", 1)
            + Shape.Ellipsoid(0.13f, 0.07f, 0.1f).At(0, 0.35f, 0).Painted(Gold, 1);
    }

    private static Shape Bell()
    {
        // Cutting at y = -0.3 takes off the limb's round end, and the ring blended in at -0.28
        // forms the lip over the cut.
        var dome = Limb(0, 0.12f, 0, -0.2f, 0.24f, 0.33f).Within(Shape.Above(-0.3f), 0.02f)
            .Blend(0.07f, Shape.Ring(0.36f, 0.06f).At(0, -0.28f, 0)).Scaled(1, 1, 0.62f);
        var loop = Shape.Capsule(new(0.04f, 0.32f, 0.1f), new(0.22f, 0.36f, 0.08f), 0.04f, 0.11f);
        return Smiling(dome.Painted(Gold, 1), y: 0.02f, 0.11f) + Blob(0, -0.39f, 0, 0.11f).Painted("#E09112", 1)
            + (loop.Mirrored() + Blob(0, 0.32f, 0.14f, 0.07f)).Painted(Red, 0.9f);
    }

    private static Shape Moon()
    {
        // At y = 0.08 the cut reaches x = 0.06 and the moon ends near 0.46, which is why the face
        // is centred at x = 0.24.
        var crescent = Shape.Ellipsoid(0.46f, 0.46f, 0.2f).Cut(Shape.Disc(0.33f, 1).At(-0.27f, 0.08f, 0), 0.08f);
        var star = Limb(0, 0, 0, 0.15f, 0.085f, 0.03f).Around(5, Vector3.UnitZ).At(-0.26f, 0, 0).Painted(Theme.Pink, 1);
        return Smiling(crescent.Painted("#FFE27A", 0.9f), y: -0.06f, 0.075f, x: 0.24f)
            + star + Limb(-0.26f, 0.12f, -0.1f, 0.4f, 0.018f).Painted(Gold, 1);
    }
}
