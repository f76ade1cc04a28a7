/*
 * Describes two customers as Look values and turns them into scene objects under the paths that
 * RevengeDefine names. Prepare and the two resource methods work from the same Look objects, so
 * the meshes built ahead belong to the people who later appear. The shape methods at the end
 * supply the crest, horns, plaster and studs that the looks combine with stock hair and clothes.
 */
using static CaseWorkshop.Art.Accessories;
using static CaseWorkshop.Art.Hairdresser;
using static CaseWorkshop.Art.Tailor;

namespace CaseWorkshop.Modes;

/// <summary>The two people whom nobody wants in their shop.</summary>
internal static class RudeCustomers
{
    /// <summary>
    /// Both looks read these colours while they are being initialised, so the fields must stay
    /// above them.
    /// </summary>
    private static readonly Color Leather = "#463A6B", Steel = "#E3E6F5";

    /// <summary>
    /// Scalp and sideburns are blended before they are painted and so share one colour. The crest
    /// is painted first and then added, which keeps its own.
    /// </summary>
    private static readonly Look Spike = new()
    {
        Phone = 9,
        Skin = "#F2BC98",
        Iris = "#7FBF3F",
        Brows = "#3D2838",
        Hair = Scalp.Scaled(0.965f).Blend(0.02f, Sideburns).Painted("#8A7391", 0.1f) + Crest().Painted("#FF5A3C", Gloss),
        Extras = Earrings(Hoop(0.05f)) + Plaster().Turned(y: -36, z: 24).At(Skull.On(-38, -19)),
        Top = Body.Cloth("#F2506E").Printed(Outline.Star(0.1f).At(0, 1.26f), Color.White) + Jacket(0.2f, 0.3f, Leather, Steel)
            + Studs() + Beads(0.026f, 13).Painted(Gold, 1),
        Sleeves = new(Leather, Steel),
        Legs = "#4A5AA8",
        Girth = 1.2f,
    };

    /// <summary>
    /// Fringe and horns join the bob before the paint, so one coat covers them all. The streak is
    /// marked on afterwards, on one side because its box is not mirrored, and the hair ties are
    /// added last in their own colour.
    /// </summary>
    private static readonly Look Vex = new()
    {
        Phone = 10,
        Skin = "#F6D5C4",
        Iris = "#E0457B",
        Brows = "#3A2560",
        HasLashes = true,
        Hair = Bob(hem: -0.24f, width: 0.52f).Blend(0.02f, Fringe(strands: 6, sweep: 14), Horn().Mirrored())
            .Painted("#54349C", Gloss).Marked(Shape.Box(0.13f, 1, 0.6f).At(0.17f, 0.4f, 0.4f), "#5BF0D0", Gloss)
            + Shape.Ring(0.13f, 0.035f).Turned(z: -38).At(0.33f, 0.43f, 0).Mirrored().Painted("#FF4F7B"),
        Extras = Earrings(Shape.Extrude(Outline.Star(0.075f, points: 4), 0.03f, 0.012f).At(0, -0.05f, 0).Painted(Steel, 1)),
        Top = Body.Cloth("#FF4F7B").Marked(Shape.Stripes(Vector3.UnitY, 0.06f), Leather, ClothGloss)
            + Jacket(0.3f, 0.34f, Leather, "#5BF0D0") + Skirt().Cloth(Leather) + RoundNeck(0.035f).Painted(Leather, 0.8f)
            + Beads(0.018f, 9).Painted(Steel, 1),
        Sleeves = new(Leather, "#5BF0D0"),
        Legs = "#54349C",
        Shoes = "#FF4F7B",
        Girth = 0.92f,
    };

    /// <summary>Builds their meshes ahead of their first visit. Safe on any thread.</summary>
    public static void Prepare() => Array.ForEach([Spike, Vex], Person.Prepare);

    [Resource(RevengeDefine.Boy)]
    private static SceneObject Bully() => Person.Customer(Spike);

    [Resource(RevengeDefine.Girl)]
    private static SceneObject Snob() => Person.Customer(Vex);

    /// <summary>
    /// Five spikes follow the middle of the skull, each from its root out to 1.8 times as far. The
    /// tip's shift in x grows with the angle: -0.136 at 42, nothing at 76 and 0.232 at 134, so the
    /// spikes fan out instead of standing in line.
    /// </summary>
    private static Shape Crest() => Shape.Union(
        from up in (float[])[42, 62, 84, 108, 134]
        let root = Skull.On(0, up)
        select Shape.Arc(root, root * 1.4f, root * 1.8f + new Vector3((up - 76) * 0.004f, 0.04f, 0), 0.125f, 0.025f),
        blend: 0.02f);

    /// <summary>
    /// One horn, on the side of positive x; the look mirrors it for the other.
    /// </summary>
    private static Shape Horn() => Shape.Arc(new(0.28f, 0.36f, 0), new(0.62f, 0.66f, 0), new(0.46f, 0.86f, 0), 0.14f, 0.025f);

    private static Shape Plaster() =>
        Shape.Slab(0.17f, 0.06f, 0.035f, 0.028f, 0.01f).Painted("#FFF0D6").Marked(Shape.Box(0.05f, 1, 1), "#F5C98F");

    /// <summary>
    /// Two studs, the second 0.08 further out and 0.03 lower. Mirroring has to follow the placing,
    /// as it makes the pair for the other shoulder.
    /// </summary>
    private static Shape Studs() =>
        Shape.Capsule(default, new(0.025f, 0.085f, 0), 0.034f, 0.008f).Row(2, new(0.08f, -0.03f, 0)).At(0.25f, 1.52f, 0.06f)
            .Mirrored().Painted(Steel, 1);
}
