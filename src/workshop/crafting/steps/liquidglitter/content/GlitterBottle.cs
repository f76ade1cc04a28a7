/*
 * Builds a root that no clip here moves, an animated object under it, and on that the jar with its
 * contents and the emitter of falling pieces. The clips meet pose to pose: the jar arrives at
 * Waiting, the tip clip takes it to Pouring and runs on into the looping shake, and the leave clip
 * starts from Pouring. The emitter does not play just by being shown, so it has to be started
 * apart from the clips.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The jar that loose glitter is poured from. It turns about its mouth, which hangs above the shell.</summary>
internal static class GlitterBottle
{
    public const string TemplatePath = "Prefabs/AddPapers", TipClip = "AddPaper", LeaveClip = "AddPaperGo";

    private const float Radius = 0.125f, Length = 0.42f, Tipped = -112;
    private const int Sequins = 170;

    private static readonly Vector3 Away = new(-1.2f, 0.75f, 0.3f);
    private static readonly Vector3 Waiting = new(-0.47f, 0.85f, 0.2f);
    private static readonly Vector3 Pouring = new(-0.1f, 0.76f, 0.17f);

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var root = new SceneObject().With(MakersInReach.Mark(Maker.LiquidGlitter));
        var glass =
            new Material("Glass") { Blending = Blending.Alpha, Color = "#F0EAFF50", Queue = Material.TransparentQueue + 3 };
        var bottle = Model.Of("glitterbottle", FittingsMesh).Holding(
            Model.Of("propylene_box_002", SequinsMesh, GlitterKinds.FirstLook()),
            Model.Of("Jar", JarMesh, glass).With(new DropShadow()));
        // The emitter has no offset here, so it follows the origin that the clips turn, which is
        // the jar's mouth.
        var held = new SceneObject("AddPaper").With(new Animator(Arrive(), Tip(), Shake(), Leave()) { Softening = 0.15f });
        return root.Holding(held.Holding(bottle, new SceneObject("GlitterParticle").With(Shower(root))));
    }

    private static Clip Arrive() => new Clip("arrive", seconds: 0.45f)
        .Move("", OffToTheSide.Between(Away, Waiting, 0.45f, Ease.OutCubic, coming: true))
        .Angles("", (0, 0, 0, 20), (0.45f, 0, 0, -12, Ease.OutBack));

    private static Clip Tip() => new Clip(TipClip, seconds: 0.5f)
        .Position("", (0, Waiting), (0.5f, Pouring))
        .Angles("", (0, 0, 0, -12), (0.5f, 0, 0, Tipped))
        .Then("shake");

    /// <summary>
    /// Both swings end where they began, so the loop has no jump: in 1.6 seconds the sway makes one
    /// cycle and the roll, at 0.4 seconds each, makes four. A new length has to keep both whole.
    /// </summary>
    private static Clip Shake() => new Clip("shake", seconds: 1.6f, loops: true)
        .Position("", time => Pouring + new Vector3(0.03f * float.SinPi(time / 0.8f), 0, 0))
        .Angles("", time => new(0, 0, Tipped + 2.5f * float.SinPi(time / 0.2f)));

    private static Clip Leave() => new Clip(LeaveClip, seconds: 0.7f)
        .Move("", OffToTheSide.Between(Away, Pouring, 0.7f, Ease.InQuad, coming: false))
        .Angles("", (0, 0, 0, Tipped), (0.5f, 0, 0, -10));

    /// <summary>
    /// Size equals the side of the squares in SequinsMesh, so pieces match in the jar and in the
    /// air. They land only on the layer of the shell's cap.
    /// </summary>
    private static Emitter Shower(SceneObject anchor) => new()
    {
        Material = GlitterKinds.FirstLook(),
        Anchor = anchor,
        PlaysWhenShown = false,
        Rate = 24,
        Area = new(0.05f, 0, 0),
        Direction = new(0.8f, 0.4f, 0),
        Flat = true,
        Cone = 28,
        Speed = (0.15f, 0.3f),
        Gravity = new(0, -2.4f, -0.35f),
        Lifetime = 1.2f,
        Size = 0.068f,
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = 0.8f,
        LandsOn = Layers.Only(GlitterShells.CapLayer),
    };

    /// <summary>
    /// The profile starts on the axis, which closes the base, and stops at the neck's rim, y = 0,
    /// which leaves the mouth open.
    /// </summary>
    private static Mesh JarMesh() => Meshes.Lathe(
    [
        new(0, -Length), new(Radius - 0.02f, -Length), new(Radius, -Length + 0.025f), new(Radius, -0.16f),
        new(Radius - 0.012f, -0.115f), new(Radius - 0.04f, -0.085f), new(0.066f, -0.065f), new(0.066f, 0),
    ]);

    private static Mesh FittingsMesh()
    {
        var collar = Shape.Cylinder(0.08f, 0.06f, rounding: 0.018f).At(0, -0.028f, 0).Painted(Theme.Pink, gloss: 1)
            .Cut(Shape.Cylinder(0.056f, 0.2f), blend: 0.008f);
        var foot = Shape.Cylinder(Radius + 0.006f, 0.045f, rounding: 0.02f).At(0, 0.01f - Length, 0)
            .Painted(Theme.Pink, gloss: 1);
        return (collar + foot).ToMesh(1300);
    }

    /// <summary>The jar's contents, with the picture of one piece on each little square.</summary>
    private static Mesh SequinsMesh() => Meshes.Merge(Enumerable.Range(0, Sequins).Select(i =>
    {
        var y = Num.Lerp(0.06f - Length, -0.07f, i / (float)Sequins);
        // The widest reach is 0.09; with half a square, 0.034, that makes 0.124, just within the
        // glass. It narrows towards the neck, and the square root spreads the pieces over the disc
        // instead of crowding its middle.
        var reach = Num.Lerp(Radius - 0.035f, 0.03f, Num.Smooth(-0.17f, -0.07f, y)) * MathF.Sqrt(Noise.Cell(i, 1));
        var around = new Vector2(reach, 0).Turned(i * 137.5f);
        return Meshes.Quad(0.068f, 0.068f).Turned(80 * Noise.Cell(i, 2) - 40, 80 * Noise.Cell(i, 3) - 40, i * 53)
            .At(around.X, y, around.Y);
    }));
}
