/*
 * Builds the particle effects that are spawned by path: three over a case, asked for by
 * BadPaintFumes, and three about a customer's head, asked for by RevengeManger. The case effects
 * put Rising emitters inside OverCase. The shades and the steam go through AboutHead, which
 * converts from skull coordinates, while the vomit has a frame of its own. The speck materials are
 * static, made once from NastyPictures and shared between effects.
 */
namespace CaseWorkshop.Modes;

/// <summary>What rises from a case in bad paint, and what happens about a rude customer's head.</summary>
internal static class NastyEffects
{
    private const int SpeckTexels = 96;
    private const float ShadesSeconds = 2.6f;

    private static readonly Material Flame = Speck(NastyPictures.Flame), Fly = Speck(NastyPictures.Fly);
    private static readonly Material Stink = Speck(NastyPictures.Stink), Bones = Speck(NastyPictures.Bones);

    /// <summary>
    /// The path has to equal the chili paint's phoneEffect in RevengeDefine.brushData, which is
    /// what BadPaintFumes spawns by; the next two effects are tied to their paints in the same way.
    /// </summary>
    [Resource("Effect/pad_lajiao")]
    private static SceneObject Heat() => OverCase(
        Rising(Flame, rate: 9, size: (0.12f, 0.22f), Color.White),
        Rising(Specks.Drop, rate: 12, size: (0.012f, 0.025f), "#FFD34D"));

    [Resource("Effect/pad_shit")]
    private static SceneObject Stench()
    {
        // Flies start from the Rising settings, but a cone of 180 instead of 14 scatters them, and
        // they reach full size in the first tenth of their life.
        var flies = Rising(Fly, rate: 3, size: (0.08f, 0.11f), Color.White);
        (flies.Cone, flies.Flat, flies.Speed, flies.Spin) = (180, true, (0.15f, 0.35f), (-50, 50));
        flies.SizeOverLife = new((0, 0), (0.1f, 1), (0.9f, 1), (1, 0));
        return OverCase(Rising(Stink, rate: 4, size: (0.2f, 0.3f), Color.White), flies);
    }

    [Resource("Effect/pad_duyao")]
    private static SceneObject Vapour() => OverCase(
        Rising(Bones, rate: 1.6f, size: (0.12f, 0.17f), Color.White),
        Rising(Specks.Ring, rate: 9, size: (0.04f, 0.1f), "#C6FF5A"));

    /// <summary>A pair of shades drops onto the nose for a moment.</summary>
    [Resource(RevengeDefine.CoolEffect)]
    private static SceneObject Shades()
    {
        // The names in the clip must match the models below, which start at scale 0 so that
        // nothing shows before it plays. The shades land at 0.45 seconds, the glint flashes from
        // 0.5 to 1.3, and all is gone at 2.6, well inside the 5 seconds after which PlayCoolEffect
        // destroys the effect.
        var drop = new Clip("drop", ShadesSeconds)
            .Position("Shades", (0, 0, 0.8f, 0.2f), (0.45f, 0, 0, 0.03f, Ease.OutBack), (2.2f, 0, 0, 0.03f),
                (ShadesSeconds, 0, 0.8f, 0.2f))
            .Scale("Shades", (0, 0), (0.25f, 1), (2.3f, 1), (ShadesSeconds, 0))
            .Scale("Glint", (0.5f, 0), (0.8f, 1, Ease.OutBack), (1.3f, 0));
        return AboutHead(aboveMouth: 0.1f, new ClipPlayer(drop),
            Model.Of("Shades", ShadesMesh).Scaled(0),
            Model.Of("Glint", GlintMesh, new Material("Unlit")).Placed(0.29f, 0.06f, 0.52f).Scaled(0));
    }

    [Resource(RevengeDefine.SmokeEffect)]
    private static SceneObject Smoke() => AboutHead(aboveMouth: 0.18f, null, Steam(side: 1), Steam(side: -1));

    /// <summary>In its frame +y points out of the mouth.</summary>
    [Resource(RevengeDefine.VomitEffect)]
    private static SceneObject Vomit() => new SceneObject().With(
        Spew(Specks.Drop, rate: 170, size: (0.09f, 0.19f), cone: 9, "#8EDB35", "#B4E84A", "#6FC22B"),
        Spew(Specks.Drop, rate: 40, size: (0.03f, 0.06f), cone: 34, "#E4F76B", "#FFB347", "#55A318"));

    private static Material Speck(Sprite picture) => Specks.Of(picture.ToTexture(SpeckTexels));

    private static SceneObject OverCase(params Emitter[] emitters) => new SceneObject().Placed(0, 0, 0.2f).With(emitters);

    /// <summary>
    /// A rate of 9 with lives of 0.9 to 1.5 seconds keeps about 9 × 1.2 ≈ 11 specks alive, each
    /// travelling at most 0.26 × 1.5 = 0.39.
    /// </summary>
    private static Emitter Rising(Material look, float rate, Spread size, Color color) => new()
    {
        Material = look,
        Local = true,
        Rate = rate,
        Area = new(0.62f, 1.05f, 0.04f),
        Direction = Vector3.UnitY,
        Cone = 14,
        Speed = (0.12f, 0.26f),
        Lifetime = (0.9f, 1.5f),
        Size = size,
        Color = color,
        SizeOverLife = Specks.InAndOut,
    };

    /// <summary>Holds things that are placed as on the <see cref="Skull"/>, for an effect whose +z runs up the head.</summary>
    private static SceneObject AboutHead(float aboveMouth, ClipPlayer? motion, params SceneObject[] things)
    {
        // The turn sends a thing's height y to the effect's z, so height h ends at h -
        // Skull.Mouth.Y - aboveMouth, and the effect's origin lies aboveMouth over the mouth. An
        // inner object carries this because OnHead places and turns the outer one.
        var head = new SceneObject("Head").Placed(0, -0.25f, -Skull.Mouth.Y - aboveMouth).With(motion is null ? [] : [motion]);
        head.LocalRotation = Turn.Facing(Vector3.UnitY, up: Vector3.UnitZ);
        return new SceneObject().Holding(head.Holding(things));
    }

    private static SceneObject Steam(int side) => new SceneObject("Ear").Placed(side * 0.48f, 0, 0.1f).With(new Emitter
    {
        Material = Specks.Drop,
        Rate = 30,
        Direction = new(side, 0.35f, 0.1f),
        Cone = 14,
        Speed = (1.1f, 1.7f),
        Drag = 3,
        Gravity = new(0, 1.6f, 0),
        Lifetime = (0.6f, 0.9f),
        Size = (0.16f, 0.34f),
        SecondColor = "#CFC6E6",
        SizeOverLife = new((0, 0.15f), (0.6f, 1), (1, 0)),
    });

    /// <summary>
    /// OnHead turns this effect by 90 and the others by -90, so +z here runs down the head and the
    /// pull of 5 makes the spew fall, by about 0.5 × 5 × 0.6² = 0.9 in 0.6 seconds.
    /// </summary>
    private static Emitter Spew(Material look, float rate, Spread size, float cone, params Color[] colors) => new()
    {
        Material = look,
        Local = true,
        Rate = rate,
        Direction = new(0, 1, -0.1f),
        Cone = cone,
        Speed = (1.1f, 1.7f),
        Gravity = new(0, -1, 5),
        Lifetime = (0.5f, 0.62f),
        Size = size,
        Palette = colors,
        SizeOverLife = new((0, 0.45f), (0.85f, 1.2f), (1, 0)),
    };

    private static Mesh ShadesMesh() =>
        Accessories.Sunglasses(Outline.RoundedRect(0.32f, 0.22f, 0.07f), Accessories.Gold, Theme.Ink).ToMesh(900, detail: 0.008f);

    private static Mesh GlintMesh() => Meshes.Flat(Outline.Star(0.16f, points: 4, waist: 0.25f)).Painted(Color.White);
}
