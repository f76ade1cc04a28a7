/*
 * Builds the syringe from lathed and extruded meshes, with a looping pump clip and two emitters
 * for the drops. All parts are measured from the same few constants, so plunger, liquid and barrel
 * stay fitted as the clip moves them. The clip finds its targets by object path, so the names
 * given in Build must match those in Pump. Build also hands the animator, the liquid's mesh view
 * and both emitters to the Syringe component.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The syringe. Its tip is at the origin and its barrel runs along +y.</summary>
internal static class SyringeModel
{
    /// <summary>
    /// The liquid fills 0.13 to 0.37 and the plunger's seal sits on it up to 0.394, just under the
    /// barrel's top at 0.4. A longer Stroke would lift the seal out of the glass.
    /// </summary>
    private const float BarrelFoot = 0.13f, BarrelTop = 0.4f, Bore = 0.046f, Stroke = 0.24f;
    private const float PushSeconds = 2.05f, DrawSeconds = 0.3f;

    private static readonly Color Steel = "#E4E0F7", Grip = "#9B7BFF", Cream = "#FFF6EA";

    [Resource(Syringe.TemplatePath)]
    private static SceneObject Build()
    {
        // The mesh begins at its own y 0 and is placed at the barrel's foot, so scaling it in y
        // lowers the surface and leaves the bottom where it is.
        var load = Model.Of("syringe_004", LoadMesh).Placed(0, BarrelFoot, 0);
        var barrel = Model.Of("Barrel", BarrelMesh, Glass()).With(new DropShadow(ShadowLevel.Work));

        // The step holds the syringe at twice this size, rolled so far that its scale would face away.
        var body = new SceneObject("Body").Scaled(0.5f).Turned(0, 54, 0)
            .Holding(Model.Of("Fittings", FittingsMesh), Model.Of("Plunger", PlungerMesh), load, barrel);
        // Starts disabled, so the looping clip does not run until the animator is enabled.
        var animator = new Animator(Pump()) { Enabled = false };
        var (stream, splash) = (Stream(), Splash());
        return new SceneObject()
            .With(animator, new Syringe { needleAnim = animator, Load = load.Get<MeshView>(), Stream = stream, Splash = splash })
            .Holding(body, new SceneObject("water").With(stream), new SceneObject("splash").With(splash));
    }

    /// <summary>The barrel's glass, drawn over the liquid and the drops inside it.</summary>
    public static Material Glass() =>
        new("Glass") { Blending = Blending.Alpha, Color = "#DCEBFF30", Queue = Material.TransparentQueue + 2 };

    private static Clip Pump()
    {
        // At the peak of 0.92 the plunger has gone down 0.2208, which puts its seal at 0.1492. The
        // liquid is then 0.08 of 0.24 high, so its surface is at 0.1492 too. Both tracks must read
        // this one curve to stay together, and it returns to 0 so that the loop has no jump.
        var pushed = new Curve((0, 0), (PushSeconds, 0.92f), (PushSeconds + DrawSeconds, 0));
        return new Clip(Syringe.PumpClip, pushed.EndTime, loops: true)
            .Position("Body/Plunger", time => new(0, -Stroke * pushed.At(time), 0))
            .Scale("Body/syringe_004", time => new(1, 1 - pushed.At(time), 1));
    }

    private static Material Droplet()
    {
        // Copied because the queue is changed next, and changing Specks.Drop itself would reach
        // its other users. One below the glass's queue, the drops are drawn before it.
        var droplet = Specks.Drop.Copy();
        droplet.Queue = Material.TransparentQueue + 1;
        return droplet;
    }

    private static Emitter Stream() => new()
    {
        Material = Droplet(),
        PlaysWhenShown = false,
        Rate = 170,
        Direction = -Vector3.UnitY,
        Cone = 5,
        Speed = 0.06f,
        Lifetime = 0.7f,
        Size = (0.007f, 0.009f),
        Streak = 0.025f,
    };

    private static Emitter Splash() => new()
    {
        Material = Droplet(),
        PlaysWhenShown = false,
        Direction = Vector3.UnitY,
        Flat = true,
        Cone = 38,
        Speed = (0.14f, 0.26f),
        Lifetime = 0.4f,
        Size = (0.004f, 0.008f),
    };

    /// <summary>
    /// The profile starts and ends on the axis, which closes both ends. Rounding is a single sloped
    /// cut, and must stay below the radius and half the length or the profile folds over itself.
    /// </summary>
    private static Mesh Rod(float radius, float from, float to, float rounding = 0.004f) => Meshes.Lathe(
        [
            new(0, from), new(radius - rounding, from), new(radius, from + rounding),
            new(radius, to - rounding), new(radius - rounding, to), new(0, to),
        ],
        sides: 24);

    private static Mesh BarrelMesh() => Rod(Bore + 0.008f, BarrelFoot - 0.012f, BarrelTop, rounding: 0.012f);

    private static Mesh LoadMesh() => Rod(Bore, 0, Stroke).Painted(Color.White, gloss: 1);

    /// <summary>
    /// From bottom to top: seal, rod and thumb rest. At the deepest push the rest's underside is at
    /// 0.64 - 0.2208 = 0.4192, still above the barrel's top.
    /// </summary>
    private static Mesh PlungerMesh() => Meshes.Merge(
        Rod(Bore, BarrelFoot + Stroke, BarrelFoot + Stroke + 0.024f).Painted(Theme.Ink),
        Rod(0.017f, BarrelFoot + Stroke, BarrelTop + Stroke).Painted(Cream, gloss: 0.8f),
        Rod(0.056f, BarrelTop + Stroke, BarrelTop + Stroke + 0.03f, rounding: 0.011f).Painted(Grip, gloss: 1));

    private static Mesh FittingsMesh()
    {
        var hub = Meshes.Lathe(
            [new(0, 0.07f), new(0.012f, 0.07f), new(0.02f, 0.1f), new(0.044f, 0.116f), new(0.046f, BarrelFoot)]);
        var wings = Meshes.Extrude(Outline.RoundedRect(0.2f, 0.115f, 0.056f), 0.026f, bevel: 0.011f).Turned(x: 90);
        // Six marks from y 0.166 to 0.346, each second one wider. They stand 0.001 in front of the
        // barrel's outer radius of 0.054, so they don't flicker against the glass.
        var marks = Enumerable.Range(1, 6).Select(i => Meshes.Quad(i % 2 == 0 ? 0.036f : 0.02f, 0.006f)
            .At(0, BarrelFoot + i * 0.036f, Bore + 0.009f).Painted(Theme.Ink));
        return Meshes.Merge(
        [
            Rod(0.0065f, 0, 0.08f, rounding: 0.003f).Painted(Steel.Darker(0.2f), gloss: 1),
            hub.Painted(Grip, gloss: 1),
            wings.At(0, BarrelTop, 0).Painted(Grip, gloss: 1),
            .. marks,
        ]);
    }
}
