/*
 * Builds the dryer's scene tree, with its two emitters, and the mesh of each skin. Build gives the
 * root the lean and the animator, puts the resting tilt on "em", and hangs the model and the smoke
 * together under "em (1)", the node that the clip shakes, so that the air moves with the mouth.
 * The mesh is asked for through MeshOf, which hands DryerMesh to Model.Once under a key of class
 * name and skin.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The hair dryer. It blows along +x towards its origin, with the handle below.</summary>
public static class DryerModel
{
    private const float MouthX = -0.1f;

    /// <summary>The template of one skin. Its animator shakes it while it is enabled.</summary>
    public static SceneObject Build(ToolSkin skin)
    {
        // The path must match the names of the nodes nested below; the first and last keys are
        // both -3 degrees, so the loop closes without a jerk.
        var shake = new Clip("blow", seconds: 0.36f, loops: true)
            .Angles("em/em (1)", (0, 0, 0, -3), (0.18f, 0, 0, 3), (0.36f, 0, 0, -3));
        var dryer = Model.Of("Dryer", MeshOf(skin)).With(new DropShadow(ShadowLevel.Work));
        var smoke = new SceneObject("Particle_Smoke").With(Warmth(), Gusts()).Placed(MouthX, 0, 0);
        // ToolLean overwrites the root's angles as it ticks, so the resting tilt has to sit on a
        // child.
        return new SceneObject().With(new ToolLean(), new Animator(shake) { Enabled = false }).Holding(
            new SceneObject("em").Placed(0.03f, 0.03f, 0.06f).Turned(-8, 20, 24)
                .Holding(new SceneObject("em (1)").Holding(dryer, smoke)));
    }

    public static Mesh MeshOf(ToolSkin skin) => Model.Once((nameof(DryerModel), skin), () => DryerMesh(skin));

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
        // The lower end is centred at y = -0.3 with radius 0.047, so the part below -0.295 is a
        // foot about 0.05 high.
        var handle = Shape.Capsule(new(-0.32f, -0.09f, 0), new(-0.35f, -0.3f, 0), 0.04f, 0.047f).Glossy(skin.Handle)
            .Marked(Shape.Below(-0.295f), skin.Trim, gloss: 0.8f);
        var button = Shape.Box(0.03f, 0.062f, 0.03f, rounding: 0.014f).Turned(z: -8).At(-0.333f, -0.195f, 0.038f);
        // The handle melts into the figure over 0.012, while the button is added without a blend
        // and keeps its edge.
        return (skin.Figure().Blend(0.012f, handle) + button.Glossy(skin.Trim)).ToMesh(4400, detail: 0.004f);
    }
}
