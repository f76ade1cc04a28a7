/*
 * Builds the sponge as a tool object whose "Grip" holds the posed, carved mesh and whose "Suds"
 * holds two particle emitters. The two resources differ only in the colours they pass to Build,
 * which takes its mesh from SpongeMesh. The animator and the GameMoveTool both start disabled, so
 * the sponge stays still until other code enables them.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The sponge that blends the colours of a pop-it toy.</summary>
public static class SpongeModel
{
    private const int Pores = 26;

    /// <summary>Its animator squeezes it while that is enabled, and it follows the finger once it is told to.</summary>
    public static SceneObject Build(Color foam, Color pad, float size = 1)
    {
        // The paths are resolved by object name, so renaming "Grip" or "Sponge" below breaks the
        // squeeze. The last keys repeat the first, which lets the loop restart without a jump.
        var rub = new Clip("sponge_001", seconds: 0.4f, loops: true)
            .Angles("Grip/Sponge", (0, 0, 0, -7), (0.2f, 0, 0, 7), (0.4f, 0, 0, -7))
            .Scale("Grip/Sponge", (0, 1, 1, 1), (0.2f, 1.07f, 0.95f, 0.85f), (0.4f, 1, 1, 1));
        // Both colours are in the key, so each pair gets its own mesh; size is left out because it
        // only scales the grip.
        var sponge = Model.Of("Sponge", Model.Once((nameof(SpongeModel), foam, pad), () => SpongeMesh(foam, pad)))
            .With(new DropShadow(ShadowLevel.Work));
        var animator = new Animator(rub) { Enabled = false };
        // The pose and size sit on the grip because the clip overwrites the sponge's own angles
        // and scale. The suds are a sibling, so size does not affect them.
        return new SceneObject().With(new ToolLean(), new GameMoveTool { Enabled = false }, animator).Holding(
            new SceneObject("Grip").Placed(PaintInput.PenLead.WithZ(0.02f)).Turned(-22, 14, 20).Scaled(size).Holding(sponge),
            new SceneObject("Suds").With(Suds(Specks.Ring, rate: 16), Suds(Specks.Drop, rate: 22)));
    }

    [Resource("Pop/sponge_001")]
    private static SceneObject Plain() => Build(foam: "#FFD34D", pad: "#4FD67A");

    /// <summary>The one that comes with the soap of a revenge order.</summary>
    [Resource("Pop/sponge_002")]
    private static SceneObject Soapy() => Build(foam: "#B48CFF", pad: "#9BE23C");

    private static Emitter Suds(Material look, float rate) => new()
    {
        Material = look,
        PlaysWhenShown = false,
        Rate = rate,
        Area = new(0.26f, 0.2f, 0),
        Cone = 80,
        Speed = (0.05f, 0.2f),
        Lifetime = (0.5f, 0.9f),
        Size = (0.02f, 0.065f),
        Color = "#FFFFFFD8",
        SecondColor = "#D8F4FFB0",
        SizeOverLife = Specks.InAndOut,
    };

    private static Mesh SpongeMesh(Color foam, Color pad)
    {
        var waist = Shape.Ellipsoid(0.09f, 0.03f, 0.3f).Row(2, new(0, 0.235f, 0));
        var block = Shape.Slab(0.3f, 0.205f, 0.12f, corner: 0.07f, rounding: 0.03f).Cut(waist, blend: 0.03f)
            .Painted(foam, gloss: 0.1f).Marked(Shape.Beyond(new(0, 0, -0.025f), -Vector3.UnitZ), pad, gloss: 0.1f);
        var pores = Shape.Union(Enumerable.Range(1, Pores).Select(Pore)).Painted(foam * new Color(0.95f, 0.74f, 0.55f), gloss: 0);
        return block.Cut(pores, blend: 0.005f).ToMesh(3200, detail: 0.004f);
    }

    /// <summary>The golden angle spreads the pores evenly without making rows.</summary>
    private static Shape Pore(int number)
    {
        // The square root gives each pore an equal share of the area: pore 1 lies about a fifth of
        // the way out, pore 26 on the rim of the ellipse.
        var spot = Vector2.UnitX.Turned(137.5f * number) * MathF.Sqrt((float)number / Pores) * new Vector2(0.13f, 0.08f);
        // The radii cycle through 0.012, 0.016 and 0.008 for pores 1, 2 and 3.
        return Shape.Ball(0.008f + number % 3 * 0.004f).At(spot.WithZ(0.06f));
    }
}
