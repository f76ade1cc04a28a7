/*
 * Builds the two templates that Mopping spawns: an invisible brush that wipes the dirt mask, and
 * the mop the player sees. The mop's head, handle and lather hang side by side under one body, so
 * MopHead can whirl the head alone. Meshes are put together from simple shapes in code.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The little mop, whose head lies flat on the case, and the brush that does its wiping.</summary>
public static class MopModel
{
    public const string Path = "mop_001", BrushPath = "ClearDirty";

    /// <summary>
    /// Slightly beyond the last points of the outer strands, which lie about 0.127 from the axis.
    /// </summary>
    private const float WipeRadius = 0.135f;
    private const int Strands = 11;

    /// <summary>
    /// Black painted through UnitX touches only the red channel, the one that marks remaining dirt
    /// and that Mopping counts to get its percentage.
    /// </summary>
    [Resource(BrushPath)]
    private static SceneObject Wiper() => new SceneObject().With(new StampBrush
    {
        Radius = WipeRadius,
        Hardness = 0.55f,
        Opacity = 0.6f,
        Color = Color.Black,
        Blend = PaintBlend.Replace,
        Channels = Vector4.UnitX,
    });

    [Resource(Path)]
    private static SceneObject Mop()
    {
        // The same emitters go to MopHead, which plays and stops them, and to the Lather object,
        // which stays still while the head turns.
        Emitter[] lather = [Foam(), Bubbles()];
        var head = Model.Of("Head", HeadMesh).With(new MopHead { Lather = lather });
        var handle = Model.Of("Handle", HandleMesh).With(new DropShadow(ShadowLevel.Work));
        return new SceneObject().With(new GameMoveTool(), new ToolLean()).Holding(
            new SceneObject("Body").Placed(PaintInput.PenLead).Holding(head, handle, new SceneObject("Lather").With(lather)));
    }

    private static Mesh HeadMesh()
    {
        var outer = Shape.Arc(new(0.02f, 0, 0.05f), new(0.085f, -0.012f, 0.04f), new(0.122f, 0.035f, 0.012f), 0.02f, 0.024f);
        var inner = Shape.Arc(new(0.01f, 0, 0.075f), new(0.06f, -0.008f, 0.078f), new(0.086f, 0.022f, 0.05f), 0.017f, 0.02f);
        // With 11 strands outside and 9 inside, the two rings do not line up strand for strand.
        return (outer.Around(Strands, Vector3.UnitZ).Painted("#7FD8F7", 0.25f)
            + inner.Around(Strands - 2, Vector3.UnitZ).Painted("#FFFDF8", 0.25f)).ToMesh(4200, detail: 0.004f);
    }

    private static Mesh HandleMesh()
    {
        Vector3 neck = new(0, 0, 0.1f), end = new(-0.2f, -0.4f, 0.36f);
        var cap = Shape.Ellipsoid(0.052f, 0.052f, 0.036f).At(0, 0, 0.09f).Painted(Theme.Pink, 0.9f);
        var pole = Shape.Capsule(neck, end, 0.018f).Painted(Theme.Coin.Face, 0.8f);
        // Starts 62% of the way along the pole, at about (-0.124, -0.248, 0.261), and is thicker
        // than the pole's 0.018, so it encloses the upper end.
        var grip = Shape.Capsule(Vector3.Lerp(neck, end, 0.62f), end, 0.027f, 0.032f).Painted(Theme.Pink, 0.9f);
        return cap.Blend(0.012f, pole, grip).ToMesh(1800, detail: 0.004f);
    }

    /// <summary>
    /// PlaysWhenShown is off in both emitters because the lather follows the finger, not the mop's
    /// appearance.
    /// </summary>
    private static Emitter Foam() => new()
    {
        Material = Specks.Drop,
        PlaysWhenShown = false,
        Rate = 70,
        Area = new(0.2f, 0.2f, 0),
        Lifetime = (0.4f, 0.8f),
        Size = (0.02f, 0.06f),
        Color = "#FFFFFFE6",
        SecondColor = "#DDF4FFD0",
        SizeOverLife = Specks.InAndOut,
    };

    private static Emitter Bubbles() => new()
    {
        Material = Specks.Ring,
        PlaysWhenShown = false,
        Rate = 14,
        Area = new(0.2f, 0.2f, 0),
        Cone = 70,
        Speed = (0.15f, 0.4f),
        Lifetime = (0.6f, 1),
        Size = (0.035f, 0.075f),
        Color = "#FFFFFF",
        SecondColor = "#BFE9FF",
        AlphaOverLife = Specks.LateFade,
    };
}
