/*
 * Sculpts the sweets and fruit as shapes in model units, which the Recipes table of this class
 * names and turns into meshes. Parts are placed and painted one by one, then joined with +. The
 * order of the steps matters: a scale or shift acts on what has been joined so far, and parts
 * added later escape it.
 */
namespace CaseWorkshop.Crafting;

// The charms that look good enough to eat.
public static partial class CharmModels
{
    private static Shape Cherry()
    {
        // Both stalks end at this one point, so moving it keeps them joined. Their other ends lie
        // inside the fruit.
        var fork = new Vector3(0.05f, 0.42f, 0.1f);
        var fruit = Blob(0.24f, -0.22f, 0.14f, 0.23f) + Blob(-0.24f, -0.25f, 0.14f, 0.23f);
        var stalks = Shape.Arc(new(0.22f, -0.05f, 0.16f), new(0.18f, 0.22f, 0.14f), fork, 0.03f)
            + Shape.Arc(new(-0.22f, -0.08f, 0.16f), new(-0.02f, 0.15f, 0.14f), fork, 0.03f);
        var leaf = Shape.Ellipsoid(0.2f, 0.1f, 0.05f).Turned(z: 15).At(-0.14f, 0.39f, 0.11f);
        return fruit.Painted(Red, 1) + stalks.Painted("#2BA556") + leaf.Painted(Leaf, Shiny);
    }

    private static Shape Cupcake()
    {
        var pleat = Shape.Capsule(new(0.21f, -0.42f, 0), new(0.3f, -0.1f, 0), 0.05f, 0.06f);
        var cup = (Shape.Cone(0.22f, 0.31f, 0.36f).At(0, -0.27f, 0) + pleat.Around(14)).Painted(Sky, 0.7f);
        var icing = Shape.Ellipsoid(0.41f, 0.14f, 0.41f).At(0, -0.02f, 0)
            .Blend(0.02f, Shape.Ellipsoid(0.31f, 0.13f, 0.31f).At(0, 0.13f, 0))
            .Blend(0.02f, Shape.Ellipsoid(0.19f, 0.11f, 0.19f).At(0, 0.27f, 0));
        var pearls = Blob(0.2f, 0.02f, 0.34f, 0.04f).Mirrored() + Blob(0.03f, 0.16f, 0.3f, 0.04f);
        var cake = cup + icing.Painted("#FF8FB7", 0.8f) + pearls.Painted("#FFF3B8");
        // The cherry is added after the cake is flattened to 0.65 of its depth, and so stays
        // round.
        return cake.Scaled(1, 1, 0.65f).At(0, 0, 0.08f) + Blob(0, 0.42f, 0.12f, 0.1f).Painted(Red, 1);
    }

    private static Shape Donut()
    {
        var ring = Shape.Ring(0.29f, 0.17f).Turned(x: 90);
        var drips = Dot(0, 0, 0.38f).Blend(0.04f, Dot(0, 0.35f, 0.08f).Around(9, Vector3.UnitZ));
        // The drips are columns through the whole ring, so the plane at z = 0.03 is what keeps the
        // icing off the back. Their edge waves between radius 0.38 and 0.43, inside the ring's
        // 0.46.
        var icing = ring.Inflated(0.02f).Within(drips, 0.02f).Within(Shape.Beyond(new(0, 0, 0.03f), Vector3.UnitZ));
        // Three sprinkles 120 degrees apart; the copies turned by 40 and 80 fill the gaps, giving
        // nine. The flipped set leans the other way.
        var sprinkle = Shape.Capsule(new(-0.03f, 0.26f, 0.19f), new(0.03f, 0.32f, 0.19f), 0.024f).Around(3, Vector3.UnitZ);
        return (ring.Painted("#F0B569") + icing.Painted(Theme.Pink, Shiny) + sprinkle.Painted("#FFF3B8")
            + sprinkle.Turned(z: 40).Painted(Sky) + sprinkle.Scaled(-1, 1, 1).Turned(z: 80).Painted(Snow)).At(0, 0, 0.1f);
    }

    private static Shape Lollipop()
    {
        const int steps = 44;
        var swirl = Shape.Path(0.036f, [.. Enumerable.Range(0, steps).Select(Winding)]);
        var sweet = Shape.Disc(0.34f, 0.2f, 0.09f).Painted(Theme.Pink, 1) + swirl.Painted(Theme.Paper, 1);
        var stick = Shape.Capsule(default, new(0, -0.72f, 0), 0.04f).Painted(Theme.Paper);
        return (sweet + stick + Ribbon(Sky).Scaled(0.4f).At(0, -0.43f, 0.04f)).At(0, 0.2f, 0.08f);

        // The radius grows evenly from 0 to 0.27 * 43 / 44, about 0.26, while the angle reaches 43
        // * 0.36 = 15.5 radians, about two and a half turns. The product is a float vector before
        // the division, so nothing is rounded to whole numbers.
        static Vector3 Winding(int step) =>
            new(new Vector2(MathF.Cos(step * 0.36f), MathF.Sin(step * 0.36f)) * 0.27f * step / steps, 0.085f);
    }
}
