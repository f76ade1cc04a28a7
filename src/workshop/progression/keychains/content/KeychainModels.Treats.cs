/*
 * Builds three fruits and sweets with painted patterns and a bitten donut for the Recipes table.
 * Patterns are made as solids that run through the whole shape and are passed to Marked, which
 * recolours where they overlap, while bites are cut from the finished sum.
 */
namespace CaseWorkshop.Progression;

// Fruit and sweets.
public static partial class KeychainModels
{
    private static Shape Cherries()
    {
        var fork = new Vector3(0, 0.42f, 0);
        var stalk = Shape.Arc(new(0.25f, 0, 0), new(0.2f, 0.3f, 0), fork, 0.03f).Mirrored().Painted("#2BA556");
        var leaf = Shape.Ellipsoid(0.2f, 0.1f, 0.05f).Turned(z: -15).At(-0.2f, 0.38f, 0.04f).Painted(Leaf, 0.9f);
        // The face is added while the cherry is at the origin, so both copies carry it along.
        // Their tops end at y = 0.07 and 0.01, just above the stalk's ends at y = 0; a lower
        // cherry would come off its stalk.
        var fruit = Smiling(Shape.Ellipsoid(0.26f, 0.25f, 0.21f).Painted(Red, 1), y: 0.03f, 0.09f);
        return fruit.At(0.255f, -0.18f, 0) + fruit.At(-0.255f, -0.24f, 0) + stalk + leaf;
    }

    private static Shape Donut()
    {
        var ring = Shape.Ring(0.29f, 0.17f).Turned(x: 90);
        // The eight bumps reach 0.43 from the centre and the dough 0.46, so a rim of dough shows
        // round the icing.
        var drips = Shape.Disc(0.38f, 1).Blend(0.04f, Shape.Disc(0.08f, 1).At(0, 0.35f, 0).Around(8, Vector3.UnitZ));
        // Inflating lifts the icing 0.02 off the dough, and the last step keeps what lies in front
        // of z = 0.03, so the back stays plain.
        var icing = ring.Inflated(0.02f).Within(drips, 0.02f).Within(Shape.Beyond(new(0, 0, 0.03f), Vector3.UnitZ));
        var sprinkle = Shape.Capsule(new(-0.03f, 0.26f, 0.19f), new(0.03f, 0.32f, 0.19f), 0.025f).Around(4, Vector3.UnitZ);
        // Four sprinkles a quarter turn apart, repeated at 30 and 60 degrees, make twelve. The
        // negative scale flips the slant of the last four.
        var donut = ring.Painted("#F0B569") + icing.Painted("#8A4F3A", 1) + sprinkle.Painted(Theme.Pink)
            + sprinkle.Turned(z: 30).Painted(Theme.Mint) + sprinkle.Scaled(-1, 1, 1).Turned(z: 60).Painted(Gold);
        var bite = Shape.Disc(0.11f, 1).At(-0.46f, -0.14f, 0) + Shape.Disc(0.11f, 1).At(-0.38f, -0.28f, 0);
        return donut.Cut(bite, 0.015f);
    }

    private static Shape Icecream()
    {
        // Stripes along the two diagonals cross into a lattice.
        var wafer = Shape.Stripes(new(1, 1, 0), 0.03f, 0.09f) + Shape.Stripes(new(-1, 1, 0), 0.03f, 0.09f);
        var cone = Limb(0, -0.56f, 0, -0.08f, 0.04f, 0.22f).Painted("#F0B569").Marked(wafer, "#D18F45");
        var scoop = Blob(0, 0.13f, 0, 0.28f).Blend(0.03f, Blob(0, -0.06f, 0.22f, 0.09f).Around(9)).Scaled(1, 1, 0.8f);
        return cone.Scaled(1, 1, 0.8f) + Smiling(scoop.Painted("#8FE8CF", 0.7f), y: 0.16f, 0.11f)
            + Blob(0.14f, 0.39f, 0.06f, 0.085f).Painted(Red, 1);
    }

    private static Shape Pineapple()
    {
        var lattice = Shape.Stripes(new(1, 1, 0), 0.025f, 0.13f) + Shape.Stripes(new(-1, 1, 0), 0.025f, 0.13f);
        var fruit = Shape.Ellipsoid(0.32f, 0.37f, 0.23f).At(0, -0.18f, 0).Painted(Gold, 0.8f).Marked(lattice, "#F09E14");
        var crown = (Limb(0.04f, 0.15f, 0.3f, 0.32f, 0.09f, 0.025f) + Limb(0.02f, 0.18f, 0.16f, 0.46f, 0.09f, 0.025f)).Mirrored()
            + Shape.Capsule(new(0, 0.16f, 0.06f), new(0, 0.4f, 0.12f), 0.09f, 0.025f);
        var shades = Shape.Slab(0.22f, 0.16f, 0.07f, 0.07f, 0.02f).Turned(y: 18).At(0.13f, -0.1f, 0.205f).Mirrored(0.03f);
        // Smiling is not used here because the shades stand in for its eyes; the grin is looked up
        // on the fruit by itself.
        var grin = Shape.Arc(On(fruit, -0.08f, -0.27f), On(fruit, 0, -0.36f), On(fruit, 0.08f, -0.27f), 0.018f);
        return fruit + crown.Painted(Leaf, 0.9f) + (shades + grin).Painted(Theme.Ink, 1);
    }
}
