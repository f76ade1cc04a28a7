/*
 * Builds the three phone cases whose charging port has to be cleaned, and the sparkle that rewards
 * the job. Each case method hands its own socket mesh to Case, which strews a grid of dust over
 * it, gives the pieces to a ChargingPort and hangs the port on a case. Collar, opening and dust
 * follow Width and Height together, but the contacts have sizes of their own.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Cases with a dusty charging port at their foot. A port is modelled facing +z and then turned to face down.</summary>
public static class PortTemplates
{
    public const string WinEffect = "Particle_win";

    /// <summary>
    /// The grid lays 14 × 3 = 42 pieces and StepCleanCharing.total asks for 35, so the product must
    /// not fall below that.
    /// </summary>
    private const int Columns = 14, Rows = 3;
    private const float Width = 0.36f, Height = 0.094f, Wall = 0.012f, Proud = 0.015f;

    /// <summary>How near the nozzle has to pass, in sizes of the piece.</summary>
    private const float DustReach = 1.3f;

    private static readonly Vector3 Foot = new(0, -0.6f, 0.005f);
    private static readonly Color Hollow = "#2A1F52", Gold = "#FFC83D";
    private static readonly Color[] DustColors = ["#B9B4CC", "#9C93B5", "#E3C48F", "#CFC9DC", "#A9835C", "#D9A6BC"];

    public static string PathOf(int number) => $"phone_clean_0{number}";

    [Resource("phone_clean_01")]
    private static SceneObject Oval() => Case(Model.Of("Socket", OvalSocket));

    [Resource("phone_clean_02")]
    private static SceneObject Square() => Case(Model.Of("Socket", SquareSocket));

    [Resource("phone_clean_03")]
    private static SceneObject Twin() => Case(Model.Of("Socket", PinnedSocket));

    [Resource(WinEffect)]
    private static SceneObject Win() => new SceneObject().Placed(Foot - new Vector3(0, 0.08f, -0.04f)).With(new Emitter
    {
        Material = Specks.Sparkle,
        Burst = 14,
        Rate = 36,
        Seconds = 0.5f,
        Area = new(Width, 0.02f, Height),
        Cone = 180,
        Speed = (0.03f, 0.2f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.04f, 0.1f),
        Spin = (-60, 60),
        SecondColor = "#FFE07A",
        SizeOverLife = Specks.InAndOut,
    });

    private static SceneObject Case(SceneObject socket)
    {
        // The list is made at once because it is walked twice: a lazy query would build a second
        // set of pieces, and the port would know others than those it holds.
        var dust = Enumerable.Range(0, Columns * Rows).Select(DustPiece).ToList();
        var port = new SceneObject("Port").Placed(Foot).Turned(90, 0, 0).With(new ChargingPort { Dust = dust })
            .Holding(socket).Holding(dust.Select(piece => piece.Owner));
        return CaseTemplates.Case(CaseTemplates.PaintMaterial).Holding(port);
    }

    private static HitShape DustPiece(int index)
    {
        // Index 17 gives row 1 and column 3, so its place is (-0.25, 0) in shares of the area and
        // (-0.0825, 0) once scaled.
        var (row, column) = Math.DivRem(index, Columns);
        // A unit vector that turns with the index scatters the pieces the same way each time. Its
        // parts stay within -1 and 1, which keeps the scale below between 0.0095 and 0.0175.
        var stray = Vector2.UnitX.Turned(137.5f * index);
        var place = new Vector2((column + 0.5f) / Columns - 0.5f, (row + 0.5f) / Rows - 0.5f)
            * new Vector2(Width - 0.03f, Height);
        var color = DustColors[index * 5 % DustColors.Length];
        var reach = new HitSphere { Radius = DustReach };
        Model.Of("Dust", Model.Once((nameof(DustPiece), color), () => Fluff(color))).With(reach).OnLayer(ChargingPort.DustLayer)
            .Placed((place + stray * 0.008f).WithZ(Proud * (1.2f + 0.4f * stray.X))).Turned(47 * index, 71 * index, 0)
            .Scaled(0.0135f + 0.004f * stray.Y);
        return reach;
    }

    private static Mesh Fluff(Color color)
    {
        var hair = Shape.Arc(default, new(1.3f, 0.2f, 0), new(1.4f, 0.9f, 0.3f), 0.2f, 0.09f);
        return Shape.Ball(0.9f).Lumpy(0.22f, 0.6f).Blend(0.15f, hair.Around(3)).Painted(color, gloss: 0).ToMesh(420);
    }

    private static Mesh OvalSocket() =>
        Socket(corner: Height / 2, "#F1EEFF", Shape.Slab(0.22f, 0.018f, 0.036f, 0.009f, 0.004f).Painted("#9B7BFF", 0.8f));

    private static Mesh SquareSocket() =>
        Socket(corner: 0.02f, "#FFB3CD", Shape.Box(0.016f, 0.03f, 0.03f, 0.005f).Row(8, new(0.034f, 0, 0)).Painted(Gold, 1));

    private static Mesh PinnedSocket() =>
        Socket(corner: 0.034f, "#FFD870", Shape.Disc(0.013f, 0.036f, 0.007f).Row(5, new(0.06f, 0, 0)).Painted("#A6E6DC", 1));

    private static Mesh Socket(float corner, Color metal, Shape contacts)
    {
        var collar = Shape.Slab(Width, Height, 0.07f, corner, rounding: 0.006f).At(0, 0, Proud - 0.035f).Painted(metal, 1);
        // Taking Wall off the corner as well keeps the rim even round the bends, so corner has to
        // exceed Wall.
        var opening = Shape.Slab(Width - 2 * Wall, Height - 2 * Wall, 0.1f, corner - Wall, rounding: 0.003f).At(0, 0, 0.054f);
        // The contacts join after the cut, which would otherwise take away what stands in the
        // opening.
        return (collar.Cut(opening.Painted(Hollow, 0.2f), blend: 0.003f) + contacts).ToMesh(5000, detail: 0.002f);
    }
}
