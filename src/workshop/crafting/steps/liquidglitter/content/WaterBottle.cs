/*
 * Builds four parts under one root: the body of water, a marker for its surface, the animated
 * bottle with its stream, and a splash emitter. The stream takes the surface marker as its floor,
 * and each landing moves the splash there and sometimes throws up a drop. Neither emitter plays
 * just by being shown: the stream has to be started from outside, while the splash answers
 * landings.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The water in the shell, and the bottle that it comes from, which turns about the tip of its spout.</summary>
internal static class WaterBottle
{
    public const string TemplatePath = "Prefabs/AddWaters";
    /// <summary>
    /// The numbers do not give the order of play. By their poses the clips run enter, tip, right,
    /// leave, and tip and right can alternate in between.
    /// </summary>
    public const string EnterClip = "AddWater", LeaveClip = "AddWater02", TipClip = "AddWater03", RightClip = "AddWater04";

    /// <summary>The floor of the shell.</summary>
    public const float Bottom = -0.57f;

    private const float Upright = -14, Tipped = -108;

    private static readonly Color Aqua = "#6FD8FA";
    private static readonly Vector3 Away = new(-1.2f, 0.8f, 0.3f);
    private static readonly Vector3 Waiting = new(-0.47f, 0.92f, 0.2f);
    private static readonly Vector3 Pouring = new(-0.17f, 0.76f, 0.15f);

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var root = new SceneObject().With(MakersInReach.Mark(Maker.LiquidGlitter));

        // Drawn before the pieces, so that it does not dull their colours.
        var liquid = new Material("ShellWater") { Blending = Blending.Alpha, Queue = Material.TransparentQueue - 1 }
            .Set(MatCloner.FillAmount, 1).Set("_Bottom", Bottom);

        // It takes the case's own mesh, whose face has to lie just under the top of the shell's frame.
        var volume = new SceneObject("phone_shell_001").With(new MeshView(null, liquid)).Placed(0, 0, 0.058f);
        // It starts at the same Bottom that the water's material gets. The stream holds this
        // object and not a height, so the two have to stay linked.
        var surface = new SceneObject("Surface").Placed(0, Bottom, 0);
        var (stream, splash) = (Stream(root, surface), Splash(root));
        stream.Landed += hit =>
        {
            // Moved first, so that the drop springs from this landing. Of 220 landings, a chance
            // of 0.35 lets about 77 throw one up.
            splash.Owner.Position = hit.Point;
            splash.Emit(Dice.Chance(0.35f) ? 1 : 0);
        };

        var bottle = new SceneObject("AddWater").With(new Animator(Clips()) { Softening = 0.15f })
            .Holding(Model.Of("Bottle", BottleMesh).With(new DropShadow()), new SceneObject("Stream").With(stream));
        return root.Holding(volume, surface, bottle, new SceneObject("Splash").With(splash));
    }

    private static Clip[] Clips() =>
    [
        Swing(EnterClip, 0.55f, (Away, 20), (Waiting, Upright), Ease.OutCubic),
        Swing(TipClip, 0.35f, (Waiting, Upright), (Pouring, Tipped), Ease.InOutSine),
        Swing(RightClip, 0.35f, (Pouring, Tipped), (Waiting, Upright), Ease.InOutSine),
        Swing(LeaveClip, 0.35f, (Waiting, Upright), (Away, 20), Ease.InQuad),
    ];

    /// <summary>Moves and turns the bottle from one pose to another. <see cref="Away"/> stands for its place off the side.</summary>
    private static Clip Swing(
        string name, float seconds, (Vector3 Place, float Roll) from, (Vector3 Place, float Roll) to, Ease ease)
    {
        var clip = new Clip(name, seconds).Angles("", (0, 0, 0, from.Roll), (seconds, 0, 0, to.Roll, ease));
        // Away is compared by value, so no other pose may equal it. It is passed first in both
        // cases, and the coming flag tells which way the bottle goes.
        return from.Place == Away ? clip.Move("", OffToTheSide.Between(Away, to.Place, seconds, ease, coming: true))
            : to.Place == Away ? clip.Move("", OffToTheSide.Between(Away, from.Place, seconds, ease, coming: false))
            : clip.Position("", (0, from.Place), (seconds, to.Place, ease));
    }

    private static Emitter Drops(SceneObject anchor)
    {
        // Copied so that the new queue does not alter the shared Specks.Drop. At +2 the drops are
        // drawn after the water, which is at -1.
        var drop = Specks.Drop.Copy();
        drop.Queue = Material.TransparentQueue + 2;
        return new()
        {
            Material = drop,
            Anchor = anchor,
            PlaysWhenShown = false,
            Flat = true,
            Gravity = new(0, -5, 0),
            Color = Aqua,
        };
    }

    private static Emitter Stream(SceneObject anchor, SceneObject surface)
    {
        var stream = Drops(anchor);
        (stream.Rate, stream.Direction, stream.Cone, stream.Speed) = (220, new(0.9f, 0.4f, 0), 4, 0.3f);
        (stream.Size, stream.Streak, stream.SecondColor, stream.Floor) = ((0.022f, 0.032f), 0.035f, "#C4F4FF", surface);
        return stream;
    }

    private static Emitter Splash(SceneObject anchor)
    {
        // No rate is set, since drops come singly from the landing handler. At a speed of 0.7
        // straight up, under a gravity of 5, a hop lasts 2 * 0.7 / 5 = 0.28 seconds, which is the
        // lifetime.
        var splash = Drops(anchor);
        (splash.Direction, splash.Cone, splash.Speed, splash.Lifetime) = (Vector3.UnitY, 35, (0.5f, 0.9f), 0.28f);
        (splash.Size, splash.SecondColor) = ((0.012f, 0.028f), Color.White);
        return splash;
    }

    private static Mesh BottleMesh()
    {
        var drop = Outline.Svg("M40 0C56 30 80 50 80 76A40 40 0 0 1 0 76C0 50 24 30 40 0Z", 0.11f);
        // The label's box is 1 wide against a body of 0.23, so the band goes all round. The drop
        // is marked after it, to lie on top, and is set forward in z to face the front.
        var body = Shape.Cylinder(0.115f, 0.32f, rounding: 0.05f).At(0, -0.36f, 0)
            .Blend(0.06f, Shape.Cylinder(0.05f, 0.1f).At(0, -0.19f, 0)).Painted(Aqua, gloss: 1)
            .Marked(Shape.Box(1, 0.16f, 1).At(0, -0.365f, 0), Theme.Paper, gloss: 0.6f)
            .Marked(Shape.Extrude(drop, 0.2f).Turned(z: 20).At(0, -0.365f, 0.1f), Theme.Video.Lip, gloss: 0.8f);
        var cap = Shape.Cylinder(0.066f, 0.06f, rounding: 0.016f).At(0, -0.135f, 0).Painted(Theme.Secondary.Face, gloss: 1);
        var spout = Shape.Capsule(new(0, -0.11f, 0), new(0, -0.012f, 0), 0.036f, 0.016f).Painted(Theme.Paper, gloss: 1);
        return (body + cap + spout).ToMesh(2600, detail: 0.005f);
    }
}
