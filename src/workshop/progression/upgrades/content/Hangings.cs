/*
 * Builds the hanging decor round the point where ShopDecor places it instead of up from the floor.
 * Repeated parts, such as flags, balloons and stars, are meshed once, then copied, moved and
 * merged. Cord supplies the strings of the lamp, the balloons and the stars.
 */
namespace CaseWorkshop.Progression;

/// <summary>The pieces of decor that hang or float above the floor.</summary>
internal static class Hangings
{
    private static readonly Color Gold = "#FFC83D";
    private static readonly Color[] Candy = [Theme.Pink, Gold, "#5BC8F5", "#9B7BFF", "#FF9457"];

    public static Mesh Bunting()
    {
        const int Flags = 20;
        // The flag's top edge lies at y = 0, so it turns and hangs from the cord.
        var flag = Meshes.Extrude(Outline.Polygon(new(-0.11f, 0), new(0, -0.25f), new(0.11f, 0)), 0.02f, 0.008f, 1);
        // The tilt follows the sag: about -13 degrees for the first flag of a swag, 0 for the
        // middle one and 13 for the last. Each flag hangs halfway between two points of the cord.
        var flags = Enumerable.Range(0, Flags).Select(i => flag.Turned(z: -14 * float.CosPi((i % 5 + 0.5f) / 5))
            .At(Along(i + 0.5f)).Painted(Candy[i % Candy.Length]));
        // Twenty spans need 21 points. Along(0) and Along(5) are at the top, and Along(2.5) hangs
        // 0.18 lower.
        var cord = Meshes.Tube([.. Enumerable.Range(0, Flags + 1).Select(i => Along(i))], 0.012f, sides: 5);
        return Meshes.Merge([.. flags, cord.Painted(Color.White)]);

        // Four swags of five flags each.
        static Vector3 Along(float flags) =>
            new((2 * flags / Flags - 1) * Shop.HalfWidth, -0.18f * MathF.Abs(float.SinPi(flags / 5)), 0);
    }

    public static Mesh Lamp()
    {
        // Cutting the shade off at -0.03 leaves the bulb, which reaches down to -0.15, showing
        // below it.
        var shade = Shape.Ellipsoid(0.1f, 0.17f, 0.1f).At(0.1f, 0, 0).Around(8).Within(Shape.Above(-0.03f), 0.02f)
            .Painted("#FF8FB4", 0.8f);
        var lamp = shade + Shape.Ball(0.1f).At(0, -0.05f, 0).Painted("#FFF0A8", 1)
            + Shape.Ball(0.06f).At(0, 0.17f, 0).Painted(Gold, 1);
        return Meshes.Merge(lamp.ToMesh(700), Cord(default, new(0, 3, 0), Gold));
    }

    public static Mesh Balloons()
    {
        Vector3[] places = [new(0.02f, 0.68f, 0), new(-0.14f, 0.36f, 0.12f), new(0.2f, 0.33f, 0.06f), new(0.34f, 0.62f, -0.12f)];
        var balloon = Shape.Ellipsoid(0.17f, 0.2f, 0.17f).Blend(0.03f, Shape.Cone(0.035f, 0.01f, 0.05f).At(0, -0.22f, 0))
            .ToMesh(320);
        // The strings meet in one point below. Candy is indexed without wrapping, so there can be
        // no more balloons than its five colours.
        return Meshes.Merge(places.Select((place, i) =>
            Meshes.Merge(balloon.At(place).Painted(Candy[i], 1), Cord(new(0.1f, -0.9f, 0.1f), place, Color.White))));
    }

    /// <summary>A garland for the arch, round the middle of its curve, whose centre is its origin.</summary>
    public static Mesh Blossoms()
    {
        const int Blooms = 15;
        var leaf = Shape.Ellipsoid(0.12f, 0.055f, 0.025f).At(0.1f, 0, 0);
        var leaves = (leaf.Turned(z: 55) + leaf.Turned(z: 235)).Painted("#4FCB86").ToMesh(90);
        Color[] petals = [Theme.Pink, Color.White, "#B48CFF"];
        var blooms = Array.ConvertAll(petals, color => Accessories.Flower(0.125f, color).ToMesh(300, detail: 0.005f));
        // Each bloom is lifted to the arch's radius and then turned about the origin, which
        // spreads the 15 from -101.5 to 101.5 degrees.
        return Meshes.Merge(Enumerable.Range(0, Blooms).Select(i =>
            Meshes.Merge(leaves.At(0.1f, 0, -0.02f), blooms[i % blooms.Length].At(0, 0, 0.03f))
                .At(0, ShopFittings.ArchRadius + 0.04f, 0).Turned(z: (i - Blooms / 2) * 14.5f)));
    }

    public static Mesh Stars()
    {
        (float X, float Drop)[] places = [(-2.15f, 0.8f), (-1.7f, 0.5f), (-1.22f, 1.05f), (-0.72f, 0.62f)];
        var star = Shape.Extrude(Outline.Star(0.15f).Rounded(0.02f), 0.08f, 0.035f).Painted(Gold, 1).ToMesh(200);
        // The listed places are left of the middle; mirroring supplies the right side.
        return Meshes.Merge(places.Select(place =>
            Meshes.Merge(star.At(place.X, -place.Drop, 0), Cord(new(place.X, -place.Drop, 0), new(place.X, 2.4f, 0), Gold))))
                .Mirrored();
    }

    private static Mesh Cord(Vector3 from, Vector3 to, Color color) => Meshes.Tube([from, to], 0.007f, sides: 5).Painted(color);
}
