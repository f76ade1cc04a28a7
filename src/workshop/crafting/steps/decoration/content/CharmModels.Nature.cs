/*
 * Sculpts plant and animal shapes in model units, for the Recipes table of this class to name and
 * turn into meshes. Each method joins primitives with +, where each part keeps its own paint, or
 * with Blend, which melts parts together so that one coat can cover them. Paired parts are
 * modelled at positive x and then mirrored. Shapes built around z = 0 may end with a shift
 * forward, which brings their back nearer to the case.
 */
namespace CaseWorkshop.Crafting;

// The charms that are plants and animals.
public static partial class CharmModels
{
    /// <summary>
    /// The duck is in profile with its beak towards +x, so it has a single eye and nothing is
    /// mirrored.
    /// </summary>
    private static Shape Duck()
    {
        var tail = Shape.Capsule(new(-0.2f, -0.16f, 0), new(-0.42f, 0.05f, 0), 0.17f, 0.05f);
        var body = Shape.Ellipsoid(0.37f, 0.26f, 0.21f).At(-0.03f, -0.2f, 0).Blend(0.05f, tail, Blob(0.12f, 0.2f, 0.02f, 0.23f))
            .Painted("#FFD43D", Shiny).Tinted(Blob(0.1f, 0.12f, 0.25f, 0.05f), "#FF9A6B", 0.04f);
        var wing = Shape.Ellipsoid(0.19f, 0.11f, 0.07f).Turned(z: -15).At(-0.1f, -0.19f, 0.18f).Painted("#FFB927", Shiny);
        var beak = Shape.Ellipsoid(0.14f, 0.06f, 0.11f).At(0.36f, 0.15f, 0.05f).Painted("#FF8A3D", Shiny);
        return (body + wing + beak + Blob(0.2f, 0.25f, 0.215f, 0.04f).Painted(Theme.Ink, 1)).At(0, 0, 0.12f);
    }

    private static Shape Flower()
    {
        // Six petals stand 60 degrees apart. Their inner ends stop about 0.09 from the middle,
        // where the gold centre of radius 0.16 hides them.
        var petals = Shape.Ellipsoid(0.16f, 0.19f, 0.09f).Turned(x: 14).At(0, 0.28f, 0.1f).Around(6, Vector3.UnitZ)
            .Painted("#A98BFF", Shiny).Tinted(Dot(0, 0, 0.22f), "#E9DEFF", 0.12f);
        var leaf = Shape.Ellipsoid(0.2f, 0.1f, 0.04f).Turned(z: 50).At(-0.3f, -0.38f, 0.03f).Painted(Leaf, Shiny);
        return petals + leaf + Shape.Ellipsoid(0.16f, 0.16f, 0.12f).At(0, 0, 0.15f).Painted(Gold, Shiny);
    }

    private static Shape Ladybird()
    {
        var spots = (Dot(0.14f, 0.06f, 0.06f) + Dot(0.24f, -0.11f, 0.06f) + Dot(0.12f, -0.27f, 0.055f)).Mirrored();
        var back = Shape.Ellipsoid(0.36f, 0.36f, 0.26f).At(0, -0.1f, 0.04f).Painted(Red, 1)
            .Marked(spots + Shape.Box(0.03f, 1, 1), Theme.Ink, 1);
        // The limbs start inside the body, so only their outer ends show: three pairs of legs, and
        // a last pair that reaches past the head as feelers.
        var limbs = Limb(0.42f, 0.14f) + Limb(0.47f, -0.1f) + Limb(0.4f, -0.36f) + Limb(0.16f, 0.52f);
        var eyes = Blob(0.08f, 0.32f, 0.19f, 0.055f).Mirrored().Painted(Snow, 1) + Eyes(0.08f, 0.33f, 0.23f, 0.028f);
        return back + (Blob(0, 0.25f, 0.05f, 0.19f) + limbs.Mirrored()).Painted("#4A3870", Shiny) + eyes;

        static Shape Limb(float x, float y) => Shape.Capsule(new(0, -0.05f, 0.04f), new(x, y, 0.02f), 0.03f, 0.036f);
    }

    private static Shape Mushroom()
    {
        // Only the dot at x = 0.29 is mirrored, as the call binds tighter than +, which makes four
        // spots in all.
        var spots = Dot(0, 0.3f, 0.095f) + Dot(0.29f, 0.13f, 0.075f).Mirrored() + Dot(0.01f, 0.07f, 0.06f);
        var cap = Shape.Ellipsoid(0.48f, 0.42f, 0.28f).At(0, 0.03f, 0).Within(Shape.Above(-0.07f), 0.08f)
            .Painted(Red, 1).Marked(spots, Theme.Paper, Shiny);
        var stalk = Shape.Capsule(new(0, 0, 0), new(0, -0.26f, 0), 0.15f, 0.2f).Painted("#FFF0DC");
        return (cap + stalk + Eyes(0.075f, -0.24f, 0.18f, 0.03f)).At(0, 0, 0.08f);
    }

    private static Shape Shell()
    {
        var ribs = Shape.Union(Enumerable.Range(-3, 7).Select(Rib), 0.015f).At(0, -0.32f, 0.04f);
        var hinge = Shape.Box(0.4f, 0.16f, 0.14f, 0.06f).At(0, -0.36f, 0.04f);
        return ribs.Blend(0.03f, hinge).Painted("#FFA3B0", Shiny).Tinted(Dot(0, -0.3f, 0.35f), "#FFE3D6", 0.25f)
            + Blob(0, -0.22f, 0.18f, 0.13f).Painted(Snow, 1);

        // Places run from -3 to 3, since the second argument of Range is a count. The middle rib
        // is 0.64 long and upright; the outermost are 0.64 - 0.016 * 9 = 0.496 long and lean 51
        // degrees, which rounds the fan's edge.
        static Shape Rib(int place) =>
            Shape.Capsule(default, new(0, 0.64f - 0.016f * place * place, 0.04f), 0.06f, 0.115f).Turned(z: 17 * place);
    }

    private static Shape Teddy()
    {
        var limbs = Shape.Capsule(new(0.15f, -0.06f, 0), new(0.32f, -0.17f, 0.05f), 0.085f) + Blob(0.22f, -0.38f, 0.08f, 0.12f);
        var ears = Shape.Disc(0.11f, 0.12f, 0.055f).At(0.22f, 0.4f, 0).Mirrored();
        var head = Shape.Ellipsoid(0.28f, 0.235f, 0.21f).At(0, 0.2f, 0.02f) + ears;
        // These columns must follow the parts that they colour: the belly, the feet at (0.22,
        // -0.38) and the ears at (0.22, 0.4).
        var patches = Dot(0, -0.25f, 0.12f) + (Dot(0.23f, -0.39f, 0.06f) + Dot(0.24f, 0.42f, 0.05f)).Mirrored();
        var fur = Shape.Ellipsoid(0.23f, 0.25f, 0.19f).At(0, -0.2f, 0).Blend(0.025f, limbs.Mirrored(), head)
            .Painted("#D39560").Marked(patches, "#FFE3AE");
        var muzzle = Shape.Ellipsoid(0.11f, 0.085f, 0.07f).At(0, 0.13f, 0.2f).Painted("#FFF0DC");
        // The second pair of eyes is the nose: its balls are 0.016 apart with a radius of 0.034,
        // so they merge into one.
        var face = muzzle + Eyes(0.12f, 0.24f, 0.195f, 0.034f) + Eyes(0.008f, 0.16f, 0.26f, 0.034f);
        return (fur + face + Ribbon(Theme.Pink).Scaled(0.3f).At(0, -0.05f, 0.18f)).At(0, 0, 0.1f);
    }
}
