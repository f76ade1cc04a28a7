/*
 * Builds the glitter step's screen, its palette icon and the shaker, each under its own resource
 * name. StepGlitter spawns the shaker, whose GlitterFollow starts and stops the emitter and fades
 * between the two clips made here. Jar and emitter are siblings placed at the same spot, so the
 * clips swing the jar while the flakes keep coming from a steady point. TestParticle, beside the
 * emitter, turns landings into flakes on the case.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the glitter step, its palette icon and the shaker.</summary>
internal static class GlitterTemplates
{
    /// <summary>The jar is built upright, with the top of its lid at the origin.</summary>
    private const float Radius = 0.088f, LidHeight = 0.07f, JarHeight = 0.29f;

    /// <summary>Where the lid hangs, from the point of the bench that the finger aims at.</summary>
    private static readonly Vector3 Mouth = new(-0.07f, 0.13f, 0.2f);

    [Resource("Step/StepGlitter")]
    private static SceneObject Step()
    {
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var tray = PaletteWidgets.Tray();
        var next = StepWidgets.NextButton();
        return StepScreen.Build(new StepGlitter { Hint = hint, ScrollView = tray, _nextButtonView = next }, hint, tray, next);
    }

    [Resource(MLStringDefine.GlitterIcon)]
    private static SceneObject Icon() => PaletteIcons.Icon(
        Widgets.Picture("UI/Goods/glitter_body").Named("color"),
        Widgets.Picture("UI/Goods/glitter_details").Named("main"), "Mask");

    [Resource(MLStringDefine.Glitter)]
    private static SceneObject Shaker()
    {
        // GlitterFollow recolours the material at index 1, so GlitterJar has to stay second here,
        // just as the filling has to stay the second part in JarMesh.
        var (jar, flakes) = (new MeshView(Model.Once(JarMesh), Model.Toy, new Material("GlitterJar")), Flakes());
        var motion = new Animator(
            Swing(GlitterFollow.RestClip, seconds: 2.4f, 0.012f, 2), Swing(GlitterFollow.ShakeClip, 0.2f, 0.024f, 5));
        // The clips move the jar by the name "bottle_01", and TestParticle looks for the Emitter
        // on its own object, so neither the name nor that pairing can change alone.
        return new SceneObject().Placed(-0.1f, 0.05f, 0.1789f)
            .With(new GlitterFollow { bottle_01 = jar, Squin_Single_Particle = flakes, Motion = motion }, new ToolLean(), motion)
            .Holding(
                new SceneObject("bottle_01").With(jar, new DropShadow(ShadowLevel.Work)).Placed(Mouth),
                new SceneObject(MLStringDefine.Squin_Single_Particle).With(flakes, new TestParticle()).Placed(Mouth));
    }

    /// <summary>
    /// The clip sets the whole position, hence Mouth in the sum. The direction has length 1, so
    /// reach is the amplitude: the shake starts at Mouth with a 5 degree lean, and 0.05 s later is
    /// 0.024 away with none.
    /// </summary>
    private static Clip Swing(string name, float seconds, float reach, float degrees) => new Clip(name, seconds, loops: true)
        .Position("bottle_01", time => Mouth + new Vector3(-0.6f, 0.8f, 0) * reach * float.SinPi(2 * time / seconds))
        .Angles("bottle_01", time => new(0, 0, degrees * float.CosPi(2 * time / seconds)));

    /// <summary>
    /// Sprays from Mouth towards (0, 0, -0.12) in the shaker's space, and stays off until
    /// GlitterFollow.Sprinkle plays it.
    /// </summary>
    private static Emitter Flakes() => new()
    {
        Material = Specks.Drop,
        PlaysWhenShown = false,
        Rate = 420,
        Area = new(0.07f, 0.07f, 0),
        Direction = new Vector3(0, 0, -0.12f) - Mouth,
        Cone = 19,
        Speed = (0.9f, 1.5f),
        Lifetime = 0.6f,
        Size = (0.012f, 0.02f),
        Angle = (0, 180),
        Flutter = 3,
        SecondColor = Color.Grey(1.6f),
        LandsOn = 1 << CaseTemplates.DropLayer,
    };

    /// <summary>Held lid down, as it is while it sprinkles.</summary>
    private static Mesh JarMesh()
    {
        var lid = Shape.Cylinder(Radius * 0.92f, LidHeight, 0.022f).At(0, -LidHeight / 2, 0)
            .Cut(Shape.Capsule(new(Radius * 0.98f, -0.02f, 0), new(Radius * 0.98f, -0.06f, 0), 0.009f).Around(16), 0.004f)
            .Painted(Theme.Secondary.Face, gloss: 0.9f)
            .Marked(Shape.Ball(0.012f).At(0.04f, 0, 0).Around(6) + Shape.Ball(0.012f), Theme.Ink);
        var collar = Shape.Cylinder(Radius * 0.98f, 0.022f, 0.01f).At(0, -LidHeight - 0.006f, 0).Painted("#F1EEFF", gloss: 1);
        var foot = Shape.Cylinder(Radius * 1.03f, 0.034f, 0.016f).At(0, -JarHeight, 0).Painted("#F1EEFF", gloss: 1);
        var badge = Shape.Extrude(Outline.Star(0.05f).Rounded(0.006f), 0.03f, 0.008f).At(0, -0.185f, Radius - 0.002f)
            .Painted(Theme.Paper, gloss: 1);
        // The profile bulges: 0.92 of Radius at both ends, 1.04 halfway (i = 4, height -0.18).
        var filling = Meshes.Lathe(Enumerable.Range(0, 9).Select(i =>
            new Vector2(Radius * (0.92f + 0.12f * float.SinPi(i / 8f)), float.Lerp(-JarHeight, -LidHeight, i / 8f))));
        return Meshes.MergeAsParts(Tip((lid + collar + foot + badge).ToMesh(2600)), Tip(filling));

        static Mesh Tip(Mesh upright) => upright.Turned(x: -18).Turned(z: -135);
    }
}
