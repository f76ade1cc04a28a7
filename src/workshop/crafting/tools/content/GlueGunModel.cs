/*
 * Builds the glue gun's scene tree, its drips, and the meshes of gun and stick. The root moves and
 * leans, "ani" below it holds the offset from the pen and the squeeze clip, and the gun and the
 * drips hang side by side under that, so the gun's own turn and scale do not reach the drips. The
 * gun's mesh is keyed by skin, while one stick mesh serves them all.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The glue gun. Its nozzle is at the origin, and its barrel runs along -x with the grip below.</summary>
public static class GlueGunModel
{
    private static readonly Color Milk = "#F4F8FF", Brass = "#FFD36B";

    /// <summary>The template of one skin. Its animator squeezes while it is enabled.</summary>
    public static SceneObject Build(ToolSkin skin)
    {
        // Paths start below "ani", which holds the animator. Halfway through, the stick is pushed
        // 0.018 towards the nozzle, and the last keys equal the first so that the loop closes.
        var squeeze = new Clip("squeeze", seconds: 0.4f, loops: true)
            .Scale("Gun", (0, 1), (0.2f, 0.97f, 1.04f, 1.04f), (0.4f, 1))
            .Position("Gun/Stick", (0, Vector3.Zero), (0.2f, 0.018f, 0, 0), (0.4f, Vector3.Zero));
        // The nozzle is the mesh's origin, so turning and scaling leave the tip where the drips
        // start.
        var gun = Model.Of("Gun", MeshOf(skin))
            .With(new DropShadow(ShadowLevel.Work))
            .Turned(-14, 26, -34)
            .Scaled(0.88f)
            .Holding(Model.Of("Stick", StickMesh));
        var held = new SceneObject("ani").With(new Animator(squeeze) { Enabled = false }).Placed(PaintInput.PenLead);
        return new SceneObject().With(new GameMoveTool(), new ToolLean())
            .Holding(held.Holding(gun, new SceneObject("Drips").With(Drips())));
    }

    /// <summary>The gun with its stick in place.</summary>
    public static Mesh WholeMesh(ToolSkin skin) => Meshes.Merge(MeshOf(skin), Model.Once(StickMesh));

    private static Mesh MeshOf(ToolSkin skin) => Model.Once((nameof(GlueGunModel), skin), () => GunMesh(skin));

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

    /// <summary>
    /// The front end lies inside the figure, which reaches back to about -0.4; the rest sticks out
    /// behind even when pushed in.
    /// </summary>
    private static Mesh StickMesh() =>
        Shape.Capsule(new(-0.36f, 0, 0), new(-0.5f, 0, 0), 0.026f).Painted(Milk, gloss: 1).ToMesh(260);

    private static Mesh GunMesh(ToolSkin skin)
    {
        // The grip slants 0.05 back over 0.165 down, about 17 degrees, so the cut for its foot is
        // turned 16 to lie nearly square to it.
        var grip = Shape.Capsule(new(-0.295f, -0.05f, 0), new(-0.345f, -0.215f, 0), 0.048f, 0.054f).Scaled(1, 1, 0.85f)
            .Glossy(skin.Handle)
            .Marked(Shape.Below(-0.19f).Turned(z: -16).At(-0.33f, -0.005f, 0), skin.Trim, gloss: 0.8f);
        // The tip's centre at -0.008 plus its radius of 0.009 brings the nozzle's end to the
        // origin.
        var nozzle = Shape.Capsule(new(-0.008f, 0, 0), new(-0.08f, 0, 0), 0.009f, 0.027f).Painted(Brass.Lighter(0.5f), gloss: 1);
        var trigger = Shape.Arc(new(-0.215f, -0.05f, 0), new(-0.25f, -0.11f, 0), new(-0.21f, -0.155f, 0), 0.024f, 0.017f);
        return (skin.Figure().Blend(0.012f, grip) + nozzle + trigger.Glossy(skin.Trim)).ToMesh(4400, detail: 0.004f);
    }
}
