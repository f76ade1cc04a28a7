namespace CaseWorkshop.Crafting;

/// <summary>The hair dryer. It blows along +x towards its origin, with the handle below.</summary>
public static class DryerModel
{
    private const float MouthX = -0.1f;

    /// <summary>The template of one skin. Its animator shakes it while it is enabled.</summary>
    public static SceneObject Build(ToolSkin skin)
    {
        var shake = new Clip("blow", seconds: 0.36f, loops: true)
            .Angles("em/em (1)", (0, 0, 0, -3), (0.18f, 0, 0, 3), (0.36f, 0, 0, -3));
        var dryer = Model.Of("Dryer", Model.Once((nameof(DryerModel), skin), () => DryerMesh(skin)))
            .With(new DropShadow(ShadowLevel.Work));
        var smoke = new SceneObject("Particle_Smoke").With(Warmth(), Gusts()).Placed(MouthX, 0, 0);
        return new SceneObject().With(new ToolLean(), new Animator(shake) { Enabled = false }).Holding(
            new SceneObject("em").Placed(0.03f, 0.03f, 0.06f).Turned(-8, 20, 24)
                .Holding(new SceneObject("em (1)").Holding(dryer, smoke)));
    }

    [Resource("_Dryer/Dryer_001")]
    private static SceneObject First() => Build(new(Body: "#9B7BFF", Trim: "#FFF6EA", Accent: "#FFC83D"));

    private static Emitter Warmth() => new()
    {
        Material = Specks.Mist,
        PlaysWhenShown = false,
        Rate = 26,
        Direction = new(1, 0, 0.35f),
        Cone = 24,
        Speed = (0.5f, 0.9f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.18f, 0.28f),
        Color = "#FFFFFF70",
        SecondColor = "#FFE9C460",
        SizeOverLife = Curve.Line(0.4f, 1),
        AlphaOverLife = Specks.InAndOut,
    };

    private static Emitter Gusts() => new()
    {
        Material = Specks.Drop,
        PlaysWhenShown = false,
        Local = true,
        Rate = 42,
        Area = new(0, 0.12f, 0.02f),
        Direction = new(1, 0, 0.35f),
        Cone = 20,
        Speed = (0.8f, 1.2f),
        Lifetime = (0.2f, 0.3f),
        Size = (0.008f, 0.014f),
        Streak = 0.08f,
        Color = "#FFFFFFE0",
        AlphaOverLife = Specks.InAndOut,
    };

    private static Mesh DryerMesh(ToolSkin skin)
    {
        var hub = new Vector3(-0.33f, 0, 0);
        var barrel = Shape.Cone(0.1f, 0.062f, 0.2f, rounding: 0.02f).Turned(z: -90).At(-0.23f, 0, 0).Scaled(1, 1, 0.85f);
        var motor = Shape.Ellipsoid(0.118f, 0.115f, 0.095f).At(hub);
        var handle = Shape.Capsule(new(-0.32f, -0.08f, 0), new(-0.35f, -0.3f, 0), 0.04f, 0.047f);
        var body = barrel.Blend(0.04f, motor, handle).Painted(skin.Body, gloss: 0.95f)
            .Marked(Shape.Below(-0.295f), skin.Trim, gloss: 0.8f);

        var mouth = Shape.Box(0.06f, 0.165f, 0.115f, rounding: 0.026f).At(MouthX - 0.025f, 0, 0).Painted(skin.Trim, gloss: 0.8f)
            .Cut(Shape.Box(0.06f, 0.115f, 0.055f, rounding: 0.024f).At(MouthX, 0, 0).Painted(Theme.Ink), blend: 0.008f);
        var petals = Shape.Ellipsoid(0.014f, 0.022f, 0.012f).At(0, 0.032f, 0).Around(6, Vector3.UnitZ);
        var grille = Shape.Disc(0.072f, 0.04f, rounding: 0.016f).Painted(skin.Trim, gloss: 0.8f)
            + petals.At(0, 0, 0.02f).Painted(skin.Accent, gloss: 0.9f);
        var button = Shape.Box(0.03f, 0.062f, 0.03f, rounding: 0.014f).Turned(z: -8).At(-0.333f, -0.185f, 0.038f);
        var tool = body + mouth + grille.At(hub.WithZ(0.08f)) + button.Painted(skin.Accent, gloss: 0.9f);
        return skin.Finish(tool).ToMesh(3800, detail: 0.004f);
    }
}
