/*
 * Describes nine customers as static looks and ties each to a resource path through a small method
 * that passes the look to Person.Customer. Prepare passes the same instances to Person.Prepare, so
 * that the meshes exist before they are needed. Since meshes belong to a look's instance, the
 * fields must stay static and must not become properties that build a new look on each read.
 * Within a look, a paint, print or mark applies to the shape it is chained to, and parts added
 * afterwards with a plus keep their own colours. Another customer needs a look, an entry in
 * Prepare and a method with its path.
 */
using static CaseWorkshop.Art.Accessories;
using static CaseWorkshop.Art.Hairdresser;
using static CaseWorkshop.Art.Tailor;

namespace CaseWorkshop.Art;

/// <summary>The people who come to the shop. Another one is a <see cref="Look"/> and a line that registers it.</summary>
public static class Customers
{
    /// <summary>
    /// Must stay above the looks: static fields are initialized from top to bottom, and Amara, Ravi
    /// and Lulu would otherwise read the default value of a colour.
    /// </summary>
    private static readonly Color Cream = "#FFF6EA";

    /// <summary>
    /// The bun and its ring are first lifted above the skull's centre and then turned about it,
    /// which swings them sideways: 0.62 up at 38 degrees becomes about 0.38 out and 0.49 up.
    /// Turning before lifting would only spin them in place. Mirroring comes last and makes the
    /// pair.
    /// </summary>
    private static readonly Look Poppy = new()
    {
        Phone = 0,
        Skin = "#FAC9A6",
        Iris = "#C9803F",
        Brows = "#7A3F2A",
        HasLashes = true,
        Hair = Scalp.Blend(0.02f, Curtains(), Lock(new(68, 20), new(66, -32), 0.055f, 0.022f).Mirrored())
            .Painted("#9A5335", Gloss)
            + (Bun(0.19f).At(0, 0.62f, 0).Painted("#9A5335", Gloss) + Shape.Ring(0.125f, 0.04f).At(0, 0.5f, 0).Painted("#FF6B9D"))
                .Turned(x: -8, z: -38).Mirrored(),
        Extras = Flower(0.075f, Color.White).Turned(x: -25, y: -38).At(Skull.On(-42, 33, 0.11f)),
        Top = Body.Cloth("#FFC83D").Printed(Outline.Heart(0.21f).At(0, 1.25f), "#FF6B9D") + Collar.Cloth(Color.White),
        Sleeves = new("#FFC83D", Color.White),
    };

    /// <summary>
    /// The pocket is printed on the dungarees alone, before they join the rest. The legs repeat the
    /// dungarees' colour so that both read as one garment, so change the two together. One button
    /// at x = 0.145 is mirrored to serve both straps.
    /// </summary>
    private static readonly Look Amara = new()
    {
        Phone = 1,
        Skin = "#C58257",
        Iris = "#B56A2E",
        Brows = "#3F2433",
        HasLashes = true,
        Hair = Scalp.Blend(0.03f, Curls(lift: 0.12f, curl: 0.125f, count: 64)).Painted("#6B3B45", 0.3f)
            + Bow(0.4f, "#FFC83D").Turned(x: -22, y: 18, z: -24).At(Skull.On(36, 46, 0.25f)),
        Extras = Earrings(Hoop(0.06f)),
        Top = Body.Cloth(Cream) + RoundNeck(0.028f).Cloth("#FFC83D")
            + Dungarees().Cloth("#FF7A59").Printed(Outline.RoundedRect(0.16f, 0.11f, 0.035f).At(0, 1.2f), "#FFB08A")
            + Button(0.145f, 1.33f).Mirrored().Painted(Gold, 1),
        Sleeves = new(Cream, "#FFC83D", AreShort: true),
        Legs = "#FF7A59",
    };

    /// <summary>
    /// The stripes are marked on the body before the neckband and bow are added, which keeps those
    /// plain. The sleeves are coloured apart from the top and have to be given the same stripe
    /// colour again.
    /// </summary>
    private static readonly Look Mei = new()
    {
        Phone = 2,
        Skin = "#F8D0A8",
        Iris = "#8F6BE8",
        Brows = "#37305E",
        HasLashes = true,
        Hair = Bob(hem: -0.36f).Blend(0.02f, Fringe(strands: 7, tipRadius: 0.052f)).Painted("#423A73", Gloss) + Beret("#F2506E"),
        Extras = Glasses("#E9A13B"),
        Top = Body.Cloth(Color.White).Marked(Shape.Stripes(Vector3.UnitY, 0.045f, 0.055f), "#4F74D9", ClothGloss)
            + RoundNeck(0.04f).Cloth("#F2506E") + Bow(0.24f, "#F2506E").Turned(z: 20).At(Chest(-0.07f, 1.49f, 0.04f)),
        Sleeves = new(Color.White, "#4F74D9", Stripes: "#4F74D9"),
        Legs = "#423A73",
        Shoes = "#F2506E",
        Girth = 0.94f,
    };

    /// <summary>
    /// The scalp is cut off above 0.3 to leave room for the cap. Hood and pocket are blended into
    /// the body before the cloth goes on, so one colour covers all three, while the mirrored
    /// capsule adds two white cords on top.
    /// </summary>
    private static readonly Look Theo = new()
    {
        Phone = 3,
        Skin = "#FAC6A4",
        Iris = "#4FC98A",
        Brows = "#C85A22",
        HasFreckles = true,
        Hair = Scalp.Within(Shape.Below(0.3f)).Blend(0.02f, Sideburns, Tufts()).Painted("#F07F35", Gloss)
            + PeakedCap("#35C4A8", "#FFC83D"),
        Top = Body.Blend(0.015f, Hood, Layer(Shape.Box(0.36f, 0.22f, 1, 0.07f).At(0, 1.05f, 0.5f))).Cloth("#8E72F2")
            + Shape.Capsule(Chest(0.07f, 1.46f, 0.03f), Chest(0.08f, 1.26f, 0.015f), 0.014f, 0.02f).Mirrored().Cloth(Color.White),
        Sleeves = new("#8E72F2", "#6F52D1"),
        Legs = "#4A5AA8",
        Shoes = "#FF6B6B",
    };

    /// <summary>
    /// The sleeves take the body's cream and only their cuffs the jacket's red. The star is turned
    /// by -32 degrees before it is placed, so it spins about its own middle and then faces outwards
    /// on the side of the chest. This is the widest girth of all the looks.
    /// </summary>
    private static readonly Look Ravi = new()
    {
        Phone = 4,
        Skin = "#D99A6C",
        Iris = "#A9662F",
        Brows = "#3D2838",
        Hair = Scalp.Blend(0.02f, Sideburns, Spikes(), Beard().Painted("#5C3A44", 0.1f)).Painted("#5C3A44", Gloss),
        Top = Body.Cloth(Cream) + Jacket(0.14f, 0.2f, "#F0545F", Color.White) + Headphones("#5BC8F5")
            + Shape.Extrude(Outline.Star(0.06f), 0.03f, 0.012f).Turned(y: -32).At(Chest(-0.19f, 1.27f, 0.028f)).Painted(Gold),
        Sleeves = new(Cream, "#F0545F"),
        Legs = "#4A3A70",
        Girth = 1.16f,
    };

    /// <summary>
    /// The two half-spaces meet in a V that keeps what lies above y = 1.28 + 0.6 |x|: at x = 0.2
    /// the collar starts at 1.40. The white triangle starts higher, at 1.38, and is steeper, which
    /// leaves a blue border. The tint below -0.3 colours only the hair, because the bows are added
    /// after it.
    /// </summary>
    private static readonly Look Lulu = new()
    {
        Phone = 5,
        Skin = "#FCD2B8",
        Iris = "#4FC3F7",
        Brows = "#D9588F",
        HasLashes = true,
        Hair = Scalp.Blend(0.02f, Fringe(sweep: 9), Sideburns, Pigtail().Mirrored()).Painted("#FF8FBC", Gloss)
                .Tinted(Shape.Below(-0.3f), "#B48CFF", 0.5f)
            + Bow(0.27f, "#FFE066").Turned(y: 25, z: -42).At(0.4f, 0.35f, 0.13f).Mirrored(),
        Top = Body.Cloth(Color.White) + Skirt().Cloth("#56B9F0") + Bow(0.24f, "#FF6B9D").At(Chest(0, 1.3f, 0.035f))
            + Layer(Shape.Beyond(new(0, 1.28f, 0), new(-0.6f, 1, 0)).Within(Shape.Beyond(new(0, 1.28f, 0), new(0.6f, 1, 0))))
                .Cloth("#56B9F0").Printed(Outline.Polygon(new(0, 1.38f), new(0.15f, 1.62f), new(-0.15f, 1.62f)), Color.White),
        Sleeves = new(Color.White, "#56B9F0", AreShort: true),
        Legs = Cream,
        Shoes = "#FF6B9D",
        Girth = 0.9f,
    };

    /// <summary>
    /// The legs have the colour of the skin, so they look bare below the skirt; change both
    /// together. The hairpin at 0.64 is meant to pass through the bun at 0.6, so the two heights
    /// belong together as well.
    /// </summary>
    private static readonly Look Olive = new()
    {
        Phone = 6,
        Skin = "#F5C6A8",
        Iris = "#6FA8DC",
        Brows = "#A79CC4",
        HasLashes = true,
        Hair = Scalp.Blend(0.025f, Curtains(parting: -14), Rolls(), Bun(0.21f).At(0, 0.6f, -0.08f)).Painted("#E3DCF5", Gloss),
        Extras = Glasses("#E0568C", corner: 0.085f) + Earrings(Shape.Ball(0.034f).Painted(Color.White, 1))
            + Hairpin().Turned(z: 15).At(0, 0.64f, 0),
        Top = Body.Cloth("#FFD9E4") + Jacket(0.02f, 0.46f, "#35B5A0", "#279483") + Skirt(0.4f).Cloth("#9B7BFF")
            + Beads(0.024f, 11).Painted(Color.White, 1) + Flower(0.06f, "#FF6B9D").Turned(y: -28).At(Chest(-0.18f, 1.26f, 0.035f))
            + Button(0, 1.1f, 0.025f).Painted(Gold, 1),
        Sleeves = new("#35B5A0", "#279483"),
        Legs = "#F5C6A8",
        Shoes = "#6F52D1",
        Girth = 1.08f,
    };

    /// <summary>
    /// Above 1.34 the dress is marked with the skin's colour and gloss, which bares the shoulders.
    /// That colour repeats Skin and must follow it. The sunglasses are placed in front of the face
    /// and then tipped back 41 degrees about the skull's centre, which carries them up onto the
    /// hair.
    /// </summary>
    private static readonly Look Stella = new()
    {
        Phone = 7,
        IsVip = true,
        Skin = "#F7C9A5",
        Iris = "#3FD0C0",
        Brows = "#C58A35",
        HasLashes = true,
        Hair = Bob(hem: -0.3f, width: 0.5f).Blend(0.025f, Curtains(parting: 24), Waves().Mirrored()).Painted("#FFD670", 0.55f),
        Extras = Sunglasses(Outline.Heart(0.3f), Color.White, "#F0438C").At(0, 0.06f, 0.115f).Turned(x: -41),
        Top = Body.Painted("#D9318A", 0.8f).Marked(Shape.Above(1.34f), "#F7C9A5", Limbs.SkinGloss)
            + Skirt(0.12f).Painted("#D9318A", 0.8f)
            + Stole().Cloth(Color.White) + Beads(0.016f, 15).Painted(Gold, 1)
            + Shape.Extrude(Outline.Heart(0.1f), 0.04f, 0.02f).At(Chest(0, 1.35f, 0.02f)).Painted("#5BE0F5", 1),
        Sleeves = new("#D9318A", Gold),
        Shoes = Gold,
        Girth = 0.94f,
    };

    /// <summary>
    /// Hair, brows and moustache are coloured separately and share one white by repeating it. The
    /// rolls are scaled to 0.93 before blending, which draws them in closer to the head under the
    /// hat.
    /// </summary>
    private static readonly Look Duke = new()
    {
        Phone = 8,
        IsVip = true,
        Skin = "#A36846",
        Iris = "#E0A040",
        Brows = "#F1ECFA",
        Hair = Scalp.Blend(0.025f, Sideburns, Rolls().Scaled(0.93f)).Painted("#F1ECFA", Gloss) + TopHat("#6A45D6"),
        Extras = Moustache("#F1ECFA") + Earrings(Shape.Ball(0.028f).At(0, 0.03f, 0.01f).Painted(Gold, 1)),
        Top = Body.Cloth(Color.White) + Jacket(0.02f, 0.44f, "#6A45D6", Gold) + RoundNeck(0.03f).Cloth(Color.White)
            + Bow(0.25f, "#FF4F7B").At(Chest(0, 1.47f, 0.04f)) + Button(0, 1.33f, 0).Painted("#4A3A70")
            + Button(0, 1.09f, 0.03f).Painted(Gold, 1)
            + Flower(0.055f, Color.White).Turned(y: -28).At(Chest(-0.2f, 1.3f, 0.035f)),
        Sleeves = new("#6A45D6", Gold),
        Legs = "#4A3A70",
        Girth = 1.1f,
    };

    /// <summary>Builds everybody's meshes ahead of their first visit. Safe on any thread.</summary>
    public static void Prepare()
    {
        // These are the same instances that the methods below use; a copy of a look would get
        // meshes of its own. The list is kept by hand, so a look that is missing here is not built
        // ahead.
        foreach (var look in (Look[])[Poppy, Amara, Mei, Theo, Ravi, Lulu, Olive, Stella, Duke])
        {
            Person.Prepare(look);
        }
    }

    /// <summary>
    /// The path is the key by which this customer is known, so it must not change along with the
    /// method's name. The method runs anew on each call, but the look behind it is shared.
    /// </summary>
    [Resource("Player/QX_girl_a")]
    private static SceneObject GirlWithBuns() => Person.Customer(Poppy);

    [Resource("Player/QX_girl_b")]
    private static SceneObject GirlWithCurls() => Person.Customer(Amara);

    [Resource("Player/QX_girl_c")]
    private static SceneObject GirlWithBeret() => Person.Customer(Mei);

    [Resource("Player/QXBoyA_01")]
    private static SceneObject BoyWithCap() => Person.Customer(Theo);

    [Resource("Player/QXBoyA_02")]
    private static SceneObject ManWithBeard() => Person.Customer(Ravi);

    [Resource("Player/QXGirlA_01")]
    private static SceneObject GirlWithPigtails() => Person.Customer(Lulu);

    [Resource("Player/QXGirlA_02")]
    private static SceneObject Grandmother() => Person.Customer(Olive);

    /// <summary>
    /// The path does not make a VIP. IsVip on the look does, and it has to be set there for this
    /// customer and the next.
    /// </summary>
    [Resource("Player/VipGirl_01")]
    private static SceneObject FilmStar() => Person.Customer(Stella);

    [Resource("Player/VipBoy_01")]
    private static SceneObject Showman() => Person.Customer(Duke);

    /// <summary>
    /// Built around the origin, with the ball at one end only, so that the caller can tilt it about
    /// its middle before lifting it into place.
    /// </summary>
    private static Shape Hairpin() =>
        (Shape.Capsule(new(-0.31f, 0, 0), new(0.31f, 0, 0), 0.014f) + Shape.Ball(0.04f).At(0.31f, 0, 0)).Painted(Gold, 1);

    /// <summary>
    /// One half, from behind the neck over the shoulder to the chest, thinning from 0.09 to 0.06.
    /// Mirroring comes last, so both sides get the same lumps. The colour is left to the caller.
    /// </summary>
    private static Shape Stole() =>
        Shape.Arc(new(0.1f, 1.56f, -0.14f), new(0.36f, 1.6f, 0.12f), new(0.19f, 1.16f, 0.2f), 0.09f, 0.06f)
        .Lumpy(0.02f, 0.055f).Mirrored();
}
