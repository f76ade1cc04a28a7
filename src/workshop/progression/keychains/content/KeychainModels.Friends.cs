/*
 * Builds four animals and a cactus out of simple solids, for the Recipes table, which keys each
 * recipe by its lower-cased method name; renaming a method here therefore changes the keychain's
 * id and resource path. MeshOf runs the recipe, adds a gold eyelet whose stem ends at y = 0.25,
 * and turns the sum into a mesh, so the top of a figure has to reach that height near x = 0. Parts
 * are painted before they are joined with +, which lets one trinket carry several colours. Eyes
 * and mouths are put on through On, which looks up the surface of the shape it is given.
 */
namespace CaseWorkshop.Progression;

// Animals, and a cactus.
public static partial class KeychainModels
{
    private static Shape Cactus()
    {
        // The arms start at x = ±0.15, inside the trunk's radius of 0.19, so the blend has
        // material to round off at the joint.
        var plant = Limb(0, -0.15f, 0, 0.22f, 0.19f).Blend(
            0.04f,
            Shape.Path(0.08f, new(0.15f, -0.02f, 0), new(0.33f, 0.02f, 0), new(0.35f, 0.2f, 0)),
            Shape.Path(0.08f, new(-0.15f, -0.08f, 0), new(-0.33f, -0.04f, 0), new(-0.35f, 0.1f, 0)));
        var pot = Shape.Cone(0.19f, 0.26f, 0.28f, 0.04f).At(0, -0.4f, 0) + Shape.Cylinder(0.3f, 0.11f, 0.045f).At(0, -0.24f, 0);
        // Petals are repeated round the origin, so the flower is built there and moved to its
        // place on the plant last; moving it first would swing the copies round the whole cactus.
        var flower = Blob(0, 0.06f, 0, 0.05f).Around(5, Vector3.UnitZ).Painted(Theme.Pink)
            + Blob(0, 0, 0.03f, 0.04f).Painted(Gold);
        return Smiling(plant.Painted(Leaf, 0.8f), y: 0.13f, 0.08f) + pot.Scaled(1, 1, 0.78f).Painted("#F2825A", 0.6f)
            + flower.At(-0.13f, 0.35f, 0.12f);
    }

    private static Shape Teddy()
    {
        Color fur = "#CF8F58", cream = "#FFE9C9";
        var head = Shape.Ellipsoid(0.31f, 0.26f, 0.22f).At(0, 0.17f, 0);
        // The cream blob sits in front of the ear, at z = 0.1, so it colours the front and leaves
        // the back in fur. Mirroring comes last and copies both colours.
        var ears = Blob(0.25f, 0.38f, 0, 0.11f).Painted(fur).Marked(Blob(0.25f, 0.39f, 0.1f, 0.065f), cream).Mirrored();
        var legs = Shape.Capsule(new(0.12f, -0.35f, 0), new(0.2f, -0.47f, 0.06f), 0.11f);
        var body = Shape.Ellipsoid(0.23f, 0.24f, 0.17f).At(0, -0.22f, 0).Blend(0.02f, legs.Mirrored());
        var arms = Shape.Capsule(new(0.23f, -0.12f, 0.03f), new(0.16f, -0.22f, 0.17f), 0.08f).Mirrored();
        // Half a heart is a slanted limb that widens from 0.03 at the tip to 0.085 at the top; its
        // mirror image completes it.
        var heart = Limb(0, -0.1f, 0.06f, 0.04f, 0.03f, 0.085f).Mirrored(0.02f).At(0, -0.22f, 0.16f).Painted(Red, 1);
        // The nose is placed by hand on the snout: at y = 0.12 the snout's front is at 0.18 + 0.08
        // * sqrt(1 - (0.03 / 0.09)^2), about 0.255. Move or resize one and the other has to
        // follow.
        return (head + body + arms).Painted(fur, 0.25f) + ears + heart + Eye(head, 0.14f, 0.21f) + Eye(head, -0.14f, 0.21f)
            + Shape.Ellipsoid(0.12f, 0.09f, 0.08f).At(0, 0.09f, 0.18f).Painted(cream)
            + Shape.Ellipsoid(0.048f, 0.034f, 0.03f).At(0, 0.12f, 0.255f).Painted(Theme.Ink, 1);
    }

    private static Shape Duck()
    {
        var head = Shape.Ellipsoid(0.27f, 0.25f, 0.21f).At(0, 0.18f, 0);
        var wings = Limb(0.22f, -0.1f, 0.42f, -0.02f, 0.1f, 0.05f).Mirrored();
        var body = head.Blend(0.04f, Shape.Ellipsoid(0.29f, 0.28f, 0.19f).At(0, -0.2f, 0), wings);
        var bill = Shape.Ellipsoid(0.12f, 0.055f, 0.1f).At(0, 0.11f, 0.2f);
        var feet = Shape.Ellipsoid(0.11f, 0.055f, 0.11f).At(0.14f, -0.47f, 0.05f).Mirrored();
        // Two crossed slabs give four red bands: the one thin in z meets the flat ring at its
        // sides, the one thin in x at front and back.
        var buoy = Shape.Ring(0.3f, 0.085f).Painted(Snow, 1).Marked(Shape.Box(1, 1, 0.2f) + Shape.Box(0.2f, 1, 1), Red, 1);
        return body.Painted("#FFDB3D", 0.9f) + (bill + feet).Painted(Orange, 0.9f) + buoy.Scaled(1, 1, 0.68f).At(0, -0.25f, 0)
            + Eye(head, 0.13f, 0.23f) + Eye(head, -0.13f, 0.23f);
    }

    private static Shape Dino()
    {
        var head = Shape.Ellipsoid(0.22f, 0.21f, 0.18f).At(0.04f, 0.22f, 0).Blend(0.06f, Blob(0.26f, 0.16f, 0, 0.15f));
        var tail = Shape.Arc(new(-0.1f, -0.25f, 0), new(-0.38f, -0.36f, 0), new(-0.5f, -0.12f, 0), 0.14f, 0.04f);
        var legs = Shape.Capsule(new(-0.08f, -0.28f, 0.09f), new(-0.08f, -0.46f, 0.09f), 0.11f, 0.085f)
            + Shape.Capsule(new(0.12f, -0.28f, -0.03f), new(0.14f, -0.46f, -0.03f), 0.09f, 0.08f);
        var arm = Shape.Capsule(new(0.06f, -0.06f, 0.15f), new(0.19f, -0.12f, 0.18f), 0.055f);
        var body = head.Blend(0.06f, Shape.Ellipsoid(0.25f, 0.27f, 0.19f).At(0, -0.17f, 0), tail) + legs + arm;
        var spikes = Limb(-0.09f, 0.32f, -0.22f, 0.43f, 0.08f, 0.02f) + Limb(-0.14f, 0.15f, -0.31f, 0.2f, 0.08f, 0.02f)
            + Limb(-0.17f, -0.06f, -0.33f, 0, 0.08f, 0.02f);
        // The head includes the snout, which reaches x = 0.41. On the first ellipsoid alone, which
        // ends at x = 0.26, the look-up at x = 0.33 would miss.
        var smile = Shape.Arc(On(head, 0.13f, 0.13f), On(head, 0.22f, 0.06f), On(head, 0.33f, 0.11f), 0.016f);
        return body.Painted("#3FD0B0", 0.8f).Tinted(Blob(0.27f, -0.22f, 0.08f, 0.16f), "#FFF3B8", 0.04f)
            + spikes.Painted(Orange, 0.8f) + Eye(head, 0.09f, 0.27f) + smile.Painted(Theme.Ink);
    }

    private static Shape Unicorn()
    {
        var head = Shape.Ellipsoid(0.35f, 0.32f, 0.22f).At(0, -0.1f, 0);
        var muzzle = Shape.Ellipsoid(0.23f, 0.16f, 0.15f).At(0, -0.31f, 0.1f);
        var nostrils = Shape.Ball(0.025f).At(On(muzzle, 0.08f, -0.29f)).Mirrored();
        var ears = Limb(0.23f, 0.12f, 0.35f, 0.32f, 0.1f, 0.035f).Painted(Snow).Marked(Blob(0.3f, 0.22f, 0.09f, 0.06f), Blush);
        var horn = Shape.Capsule(new(0, 0.14f, 0.08f), new(0, 0.44f, 0.03f), 0.095f, 0.035f).Painted(Gold, 1)
            .Marked(Shape.Stripes(new(0.4f, 1, 0), 0.03f, 0.06f), "#F09E14", 1);
        var mane = Blob(0.13f, 0.14f, 0.1f, 0.11f).Painted(Theme.Pink, 0.9f)
            + Blob(-0.13f, 0.14f, 0.1f, 0.11f).Painted(Lilac, 0.9f)
            + Blob(-0.31f, 0.02f, 0.03f, 0.12f).Painted(Sky, 0.9f) + Blob(-0.38f, -0.16f, 0, 0.11f).Painted(Theme.Pink, 0.9f)
            + Blob(-0.35f, -0.32f, 0, 0.09f).Painted(Lilac, 0.9f);
        // The eyes are made one by one, since Eye sets its highlight 0.012 towards +x and a
        // mirrored copy would have it on the other side.
        return head.Painted(Snow, 0.8f) + muzzle.Painted("#FFC2D8", 0.8f) + nostrils.Painted("#D6437A") + ears.Mirrored()
            + horn + mane + Eye(head, 0.16f, -0.08f) + Eye(head, -0.16f, -0.08f);
    }
}
