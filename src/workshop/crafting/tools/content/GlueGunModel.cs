namespace CaseWorkshop.Crafting;

/// <summary>The glue gun. Its nozzle is at the origin, and its barrel runs along -x with the grip below.</summary>
public static class GlueGunModel
{
    private static readonly Color Milk = "#F4F8FF", Brass = "#FFD36B";

    /// <summary>The template of one skin. Its animator squeezes while it is enabled.</summary>
    public static SceneObject Build(ToolSkin skin)
    {
        var squeeze = new Clip("squeeze", seconds: 0.4f, loops: true)
            .Scale("Gun", (0, 1), (0.2f, 0.97f, 1.04f, 1.04f), (0.4f, 1))
            .Position("Gun/Stick", (0, Vector3.Zero), (0.2f, 0.018f, 0, 0), (0.4f, Vector3.Zero));
        var gun = Model.Of("Gun", Model.Once((nameof(GlueGunModel), skin), () => GunMesh(skin)))
            .With(new DropShadow(ShadowLevel.Work))
            .Turned(-14, 26, -34)
            .Scaled(0.88f)
            .Holding(Model.Of("Stick", StickMesh));
        var held = new SceneObject("ani").With(new Animator(squeeze) { Enabled = false }).Placed(PaintInput.PenLead);
        return new SceneObject().With(new GameMoveTool(), new ToolLean())
            .Holding(held.Holding(gun, new SceneObject("Drips").With(Drips())));
    }

    [Resource("_Glue/Glue_001")]
    private static SceneObject First() => Build(new(Body: "#FFC83D", Trim: "#FF6B9D", Accent: "#FFF6EA"));

    private static Emitter Drips() => new()
    {
        Material = Specks.Drop,
        PlaysWhenShown = false,
        Rate = 45,
        Direction = new(0.25f, -0.3f, -1),
        Cone = 22,
        Speed = (0.4f, 0.7f),
        Lifetime = (0.2f, 0.3f),
        Size = (0.025f, 0.05f),
        Streak = 0.04f,
        Color = Milk,
        SecondColor = "#D5E4FF",
    };

    private static Mesh StickMesh() =>
        Shape.Capsule(new(-0.36f, 0, 0), new(-0.5f, 0, 0), 0.026f).Painted(Milk, gloss: 1).ToMesh(260);

    private static Mesh GunMesh(ToolSkin skin)
    {
        var barrel = Shape.Capsule(new(-0.15f, 0, 0), new(-0.32f, 0, 0), 0.052f, 0.074f);
        var grip = Shape.Capsule(new(-0.29f, -0.03f, 0), new(-0.345f, -0.215f, 0), 0.05f, 0.054f).Scaled(1, 1, 0.85f);
        var vents = Shape.Capsule(new(-0.19f, 0.018f, 0.06f), new(-0.2f, -0.018f, 0.06f), 0.008f).Row(3, new(0.028f, 0, -0.003f));
        var body = barrel.Blend(0.045f, grip).Painted(skin.Body, gloss: 0.9f)
            .Marked(Shape.Below(-0.19f).Turned(z: -16).At(-0.33f, -0.005f, 0), skin.Trim, gloss: 0.8f)
            .Cut(vents.Painted(skin.Body * new Color(0.85f, 0.68f, 0.7f)), blend: 0.006f);

        var nozzle = Shape.Capsule(new(-0.008f, 0, 0), new(-0.08f, 0, 0), 0.009f, 0.027f).Painted(Brass.Lighter(0.5f), gloss: 1);
        var collar = Shape.Cylinder(0.047f, 0.045f, rounding: 0.016f).Turned(z: 90).At(-0.098f, 0, 0)
            .Painted(skin.Trim, gloss: 0.9f);
        var breech = Shape.Cylinder(0.045f, 0.04f, rounding: 0.015f).Turned(z: 90).At(-0.39f, 0, 0)
            .Painted(skin.Trim, gloss: 0.9f);
        var trigger = Shape.Arc(new(-0.215f, -0.05f, 0), new(-0.25f, -0.11f, 0), new(-0.21f, -0.155f, 0), 0.024f, 0.017f);
        var badge = Shape.Extrude(Outline.Star(0.042f).Rounded(0.006f), 0.03f, rounding: 0.01f).At(-0.305f, -0.002f, 0.068f);
        var tool = body + nozzle + collar + breech + trigger.Painted(skin.Trim, gloss: 0.9f)
            + badge.Painted(skin.Accent, gloss: 0.9f);
        return skin.Finish(tool).ToMesh(3600, detail: 0.004f);
    }
}
