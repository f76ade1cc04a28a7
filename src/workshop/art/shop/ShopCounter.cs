/*
 * Builds the counter as a scene object whose children are the body, a hidden inlay and three
 * ornaments with their shadows. The body is assembled from meshes, with simple shapes standing in
 * for it when the flutes are shaded; the ornaments are blended from shapes and converted by
 * ToMesh. Each ornament is modelled standing on y = 0, so Build can place it straight at Top.
 * Heights and depths derive from the constants, and z runs from 0.375 on the customer's side to
 * 1.425 on the player's.
 */
namespace CaseWorkshop.Art;

/// <summary>The fluted counter between the player and the customer, and what stands on it.</summary>
internal static class ShopCounter
{
    private const float Top = 1;
    private const float Width = 2.7f;
    private const float Depth = 1.05f;
    private const float Middle = 0.9f;
    private const float FluteWidth = 0.2f;

    private static readonly Color Gold = "#FFC83D";

    /// <summary>
    /// Only casts shade on the flutes; the visible top is made of boards in Body.
    /// </summary>
    private static Shape Slab => Shape.Box(Width, 0.12f, Depth).At(0, Top - 0.06f, Middle);

    /// <summary>
    /// The inlay is raised by 0.001 so that it does not share a plane with the counter top. Shadows
    /// are children of their ornaments and so move with them.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Counter").Holding(
        Shop.InFront(Model.Of("Body", Body)),
        Model.Of("Inlay", Inlay).Placed(0, Top + 0.001f, Middle).Hidden(),
        Model.Of("Cactus", Cactus).Placed(0.8f, Top, 1.12f).Holding(Model.Shadow(0.25f, 0.25f)),
        Model.Of("Bell", Bell).Placed(-0.52f, Top, 1.17f).Holding(Model.Shadow(0.29f, 0.29f)),
        Model.Of("Brushes", BrushPot).Placed(-0.82f, Top, 0.85f).Holding(Model.Shadow(0.22f, 0.22f)));

    private static Mesh Body()
    {
        // The outline is extruded standing up and then laid flat, so y is the middle of the
        // thickness: 0.11 at Top - 0.055 fills 0.89 to 1. Capping the bevel at half the thickness
        // keeps it from overrunning thin boards, such as the gold one at 0.04.
        Mesh Board(float inset, float thickness, float y) => Meshes
            .Extrude(Outline.RoundedRect(Width - 2 * inset, Depth - 2 * inset, 0.2f),
                thickness, MathF.Min(thickness / 2, 0.045f), 4)
            .Turned(x: -90).At(0, y, Middle);

        // The rings crowd towards the top, where the shade of the overhang changes fastest.
        var profile = Enumerable.Range(0, 10).Select(i => new Vector2(FluteWidth / 2, 0.9f * MathF.Sqrt(i / 9f)));
        // The back half of each flute stands inside the body.
        var flute = Meshes.Lathe(profile, sides: 16).Trimmed(point => point.Z < 0.0001f)
            .Scaled(1.04f, 1, 0.6f).At(0, 0, Middle + Depth / 2 - 0.13f);
        // Flutes are scaled to 1.04 of their spacing, so neighbours overlap and leave no slits.
        // For negative odd i the remainder is -1, not 1, which is why the test compares with 0.
        var flutes = Enumerable.Range(-5, 11)
            .Select(i => flute.At(i * FluteWidth, 0, 0).Painted(i % 2 == 0 ? "#FF85AE" : "#FFA9C4"));
        var front = Meshes.Merge(flutes);
        // The boards step inwards under the top: the pink core is inset by 0.13, which puts its
        // front at z = 1.295, exactly where the flutes are centred. The shading box is 0.26 less
        // deep than the counter to match that core.
        return Meshes.Merge(
            Board(0, 0.11f, Top - 0.055f).Painted("#F0E0D6", 0.25f),
            Board(0.025f, 0.04f, Top - 0.125f).Painted(Gold, 1),
            Board(0.13f, Top - 0.1f, Top / 2 - 0.05f).Painted("#E8608F"),
            Board(0.04f, 0.1f, 0.05f).Painted(Theme.Paper),
            front.ShadedBy(Slab + Shape.Box(Width, Top, Depth - 0.26f).At(0, Top / 2, Middle), size: 0.9f));
    }

    /// <summary>Takes a floor's material, at a smaller scale.</summary>
    private static Mesh Inlay()
    {
        var inlay = Meshes.Flat(Outline.RoundedRect(Width - 0.14f, Depth - 0.14f, 0.15f));
        // Must come before the turn, while the surface still lies in x and y. A depth of 0.91
        // times 1.1 fits about one repeat of the picture from front to back.
        inlay.Uvs = Array.ConvertAll(inlay.Positions, point => point.XY() * new Vector2(2, 1.1f));
        return inlay.Turned(x: -90).Painted("#EAE2E6", 0.1f);
    }

    private static Mesh Cactus()
    {
        var pot = Shape.Cone(0.095f, 0.12f, 0.17f, 0.03f).At(0, 0.085f, 0)
            .Blend(0.01f, Shape.Ring(0.108f, 0.027f).At(0, 0.17f, 0));
        var arm = Shape.Arc(new(0, 0.27f, 0), new(0.13f, 0.25f, 0), new(0.125f, 0.35f, 0), 0.032f, 0.036f);
        // Six copies of a capsule set slightly off the axis give the stem its ribs. It starts at
        // 0.15, below the pot's rim, so its foot is hidden.
        var stem = Shape.Capsule(new(0.02f, 0.15f, 0), new(0.025f, 0.39f, 0), 0.04f, 0.045f).Around(6, blend: 0.004f);
        var plant = stem.Blend(0.02f, arm, arm.Turned(y: 180).At(0, -0.035f, 0)).Painted("#4FCB86");
        var bloom = Accessories.Flower(0.055f, Theme.Pink).Turned(x: -35, y: -15).At(-0.025f, 0.44f, 0.035f);
        // The heart's extrusion covers z from 0 to 1, so it marks the front of the pot and not the
        // back.
        var glaze = pot.Painted("#9B7BFF", 0.8f).Marked(Shape.Extrude(Outline.Heart(0.075f), 1).At(0, 0.075f, 0.5f), Color.White);
        return (glaze + plant + bloom).ToMesh(2000);
    }

    private static Mesh Bell()
    {
        var knob = Shape.Ellipsoid(0.03f, 0.018f, 0.03f).At(0, 0.185f, 0);
        // The dome's lower half is cut away and the rest rests on the base, which is 0.04 high.
        // The thin capsule bridges the gap from the dome's top at 0.15 to the knob.
        var dome = Shape.Ellipsoid(0.115f, 0.11f, 0.115f).Within(Shape.Above(0), 0.015f).At(0, 0.04f, 0)
            .Blend(0.015f, Shape.Capsule(default, new(0, 0.17f, 0), 0.011f), knob);
        return (dome.Painted(Gold, 1) + Shape.Cylinder(0.14f, 0.04f, 0.018f).At(0, 0.02f, 0).Painted("#FF6B9D", 0.8f))
            .ToMesh(1000);
    }

    private static Mesh BrushPot()
    {
        static Shape Brush(Color paint) => Shape.Capsule(new(0, 0.05f, 0), new(0, 0.31f, 0), 0.012f, 0.017f).Painted(Theme.Wood)
            .Marked(Shape.Above(0.28f), Color.White, 1)
            + Shape.Capsule(new(0, 0.345f, 0), new(0.008f, 0.41f, 0), 0.029f, 0.007f).Painted(paint, 0.9f);

        // The cut reaches down only to y = 0.14, so the pot is solid below and swallows the lower
        // ends of the brushes.
        var pot = Shape.Cylinder(0.1f, 0.2f, 0.025f).At(0, 0.1f, 0).Cut(Shape.Cylinder(0.078f, 0.2f).At(0, 0.24f, 0), 0.015f)
            .Painted("#5BC8F5", 0.8f).Marked(Shape.Stripes(Vector3.UnitY, 0.025f, 0.045f), Color.White, 0.8f);
        // Brushes lean about the middle of the pot's foot. At 15 degrees the handle is 0.2 * tan
        // 15 = 0.054 off centre at the rim, inside the opening's radius of 0.078; a much steeper
        // lean would pierce the wall.
        return (pot + Brush(Theme.Pink).Turned(z: 15) + Brush(Gold).Turned(x: -8).At(0, 0.05f, 0)
            + Brush("#9B7BFF").Turned(z: -16))
            .ToMesh(1500, detail: 0.006f);
    }
}
