/*
 * Composes the toys from shapes: each builder joins primitives into a case, picks a bubble outline
 * and proposes spots from Grid. Toy then drops the spots at which a bubble would come too near the
 * edge or a camera window, and engraves a seat round each one kept. A builder may therefore
 * propose more rows than fit. Toy does not look at the engraving, so a builder has to cut the rows
 * that would run into its lines.
 */
using static CaseWorkshop.Art.Contour;

namespace CaseWorkshop.Crafting;

/// <summary>The pop-it toys.</summary>
public static class PopItDesigns
{
    /// <summary>
    /// Has to equal the length of All, so a new toy changes both.
    /// </summary>
    public const int Count = 5;

    private const float Groove = 0.005f;
    /// <summary>
    /// Even, so that BubbleMesh.BuildCoarse, which takes every other point, still gets an evenly
    /// spaced ring, of 12.
    /// </summary>
    private const int BubbleSides = 24;

    /// <summary>What a bubble keeps clear of the edge and of the camera's rim.</summary>
    private const float EdgeRoom = 0.028f;

    /// <summary>
    /// Has to stand above All: static fields are set in the order of the text, and Dino and
    /// Sweetheart read this one while All is being built.
    /// </summary>
    private static readonly Rect Short = new(-0.3f, -0.6f, 0.6f, 1.1f);

    public static IReadOnlyList<PopItDesign> All { get; } = [Rainbow(), Strawberry(), Dino(), Sweetheart(), Sundae()];

    /// <summary>
    /// The engraved lines repeat every 0.14, which is also the pitch of the bubble rows, so they
    /// keep the same offset from the rows all the way up. Change the two together.
    /// </summary>
    private static PopItDesign Rainbow() => Toy(
        new(
            new(-0.3f, -0.6f, 0.6f, 1.2f),
            Box(0, 0, 0.62f, 1.2f, 0.13f),
            Windows: [Box(0.135f, 0.428f, 0.2f, 0.2f, 0.068f)],
            Lenses: [new(0.164f, 0.458f, 0.051f), new(0.092f, 0.386f, 0.039f)],
            Flash: new(0.08f, 0.48f),
            Engraving: Line(new(-0.25f, -0.07f), new(0.25f, -0.07f), Groove).Row(6, new(0, 0.14f, 0)).At(0, -0.005f, 0),
            Metal: "#6F5FB8"),
        Round(0.054f),
        Grid(bottom: -0.495f, pitch: new(0.134f, 0.14f), columns: 4, staggered: false),
        ["#FF6B9D", "#FFA14A", "#FFC83D", "#4FD67A", "#5BC8F5", "#9B7BFF"]);

    private static PopItDesign Strawberry()
    {
        var berry = Line(new(0, -0.33f), new(0, 0.17f), 0.295f, 0.36f);
        var leaves = Shape.Union([Leaf(-52), Leaf(0), Leaf(52)]);
        var veins = Shape.Union([Vein(-52), Vein(0), Vein(52)]);
        return Toy(
            new(
                new(-0.27f, -0.52f, 0.54f, 0.97f),
                berry.Blend(0.03f, leaves),
                Windows: [Dot(0.15f, 0.3f, 0.085f)],
                Lenses: [new(0.15f, 0.3f, 0.062f)],
                Flash: null,
                Engraving: veins + Bow(new(0.02f, 0.43f), new(-0.1f, 0.37f), new(-0.22f, 0.42f), Groove),
                Metal: "#FF6B7E"),
            Round(0.06f),
            Grid(bottom: -0.47f, pitch: new(0.148f, 0.128f), columns: 4, staggered: true).Where(spot => spot.Y < 0.35f),
            ["#4FD67A", "#FF5D73", "#FF5D73", "#FF7A8C", "#FF97A6"]);

        // Turned about the origin before it is moved, so that the leaves fan out from one point,
        // (0, 0.37). Vein uses the same leans and the same point, and so runs along the middle of
        // its leaf.
        static Shape Leaf(float lean) => Line(new(0, 0.1f), new(0, 0.27f), 0.11f, 0.05f).Turned(z: lean).At(0, 0.37f, 0);

        static Shape Vein(float lean) => Line(new(0, 0.14f), new(0, 0.26f), Groove).Turned(z: lean).At(0, 0.37f, 0);
    }

    /// <summary>
    /// The rows lie 0.162 apart from -0.47 up, so the limit of 0.25 keeps the fifth, at 0.178, and
    /// drops the sixth, at 0.34, which would be level with the engraved bow.
    /// </summary>
    private static PopItDesign Dino()
    {
        var spikes = Line(new(-0.23f, -0.08f), new(-0.345f, -0.06f), 0.085f, 0.036f).Row(4, new(0, 0.23f, 0));
        var snout = Box(0.06f, 0.44f, 0.6f, 0.36f, 0.17f);
        var tail = Line(new(0.16f, -0.5f), new(0.335f, -0.5f), 0.1f, 0.04f);
        return Toy(
            new(
                Short with { X = -0.28f, Width = 0.56f },
                Box(0, -0.03f, 0.56f, 1.14f, 0.15f).Blend(0.03f, spikes, snout, tail),
                Windows: [Dot(-0.05f, 0.47f, 0.08f)],
                Lenses: [new(-0.04f, 0.47f, 0.055f)],
                Flash: null,
                Engraving: Bow(new(0.3f, 0.39f), new(0.2f, 0.31f), new(0.08f, 0.36f), Groove * 1.4f) + Dot(0.26f, 0.5f, 0.016f),
                Metal: "#DFF7D0"),
            Round(0.064f),
            Grid(bottom: -0.47f, pitch: new(0.158f, 0.162f), columns: 3, staggered: false).Where(spot => spot.Y < 0.25f),
            ["#8BE36B", "#4FD67A", "#3CCBB0", "#5BC8F5"]);
    }

    private static PopItDesign Sweetheart() => Toy(
        new(
            Short with { Height = 1.04f },
            Box(0, -0.08f, 0.6f, 1.04f, 0.15f).Blend(0.03f, Dot(0.15f, 0.46f, 0.185f).Mirrored()),
            Windows: [Dot(0.16f, 0.465f, 0.09f)],
            Lenses: [new(0.16f, 0.465f, 0.065f)],
            Flash: null,
            Engraving: Bow(new(-0.1f, 0.57f), new(-0.22f, 0.61f), new(-0.27f, 0.5f), Groove * 1.6f),
            Metal: "#FF8FB5"),
        new Outline([.. Enumerable.Range(0, 36).Select(i => HeartPoint(i * 10))]),
        Grid(bottom: -0.47f, pitch: new(0.17f, 0.152f), columns: 3, staggered: false).Where(spot => spot.Y < 0.5f),
        ["#FF6B9D", "#FF9FC2", "#D9A8FF", "#9B7BFF"]);

    /// <summary>
    /// The cup and the scoops have a grid each. The cup's rows stop at the fourth, at -0.061. The
    /// upper grid's pitch of 1 puts its second row at 1.2, far off the toy, so that Toy can keep
    /// only the row at 0.2. The cup's grid comes first because Spots run from the bottom up.
    /// </summary>
    private static PopItDesign Sundae()
    {
        var scoops = Dot(0, 0.36f, 0.23f).Blend(0.03f, Dot(0.19f, 0.2f, 0.165f).Mirrored(), Dot(-0.03f, 0.63f, 0.07f));
        var cup = Box(0, -0.2f, 0.58f, 0.8f, 0.11f);
        var drips = Bow(new(0.08f, 0.075f), new(0, 0), new(-0.08f, 0.075f), Groove).Row(3, new(0.16f, 0, 0));
        return Toy(
            new(
                new(-0.28f, -0.59f, 0.56f, 1),
                cup.Blend(0.03f, scoops),
                Windows: [Box(0, 0.42f, 0.23f, 0.125f, 0.062f)],
                Lenses: [new(0.052f, 0.42f, 0.046f), new(-0.052f, 0.42f, 0.046f)],
                Flash: null,
                Engraving: drips + Bow(new(0.02f, 0.585f), new(-0.03f, 0.555f), new(-0.08f, 0.585f), Groove),
                Metal: "#5BC8F5"),
            Outline.RoundedRect(0.126f, 0.112f, 0.04f, cornerSteps: 5),
            [.. Grid(bottom: -0.49f, pitch: new(0.162f, 0.143f), columns: 3, staggered: false).Where(spot => spot.Y < 0),
                .. Grid(bottom: 0.2f, pitch: new(0.18f, 1), columns: 3, staggered: false)],
            ["#FF6B9D", "#FFC2DA", "#A6E6DC", "#FFD98A", "#F3BF78", "#F3BF78"]);
    }

    private static Outline Round(float radius) => Outline.Circle(radius, BubbleSides);

    /// <summary>A plump heart, of which every point can be seen from its middle.</summary>
    private static Vector2 HeartPoint(float degrees)
    {
        var heading = Vector2.UnitY.Turned(degrees);
        // The notch counts only near the top and the tip only near the bottom. Straight up, the
        // point lies at 0.064 * (1 + 0.24 - 0.62) = 0.040, at the sides close to 0.064, and
        // straight down at 0.064 * (1 - 0.24 + 0.3) = 0.068.
        var (notch, tip) = (MathF.Exp(8 * (heading.Y - 1)), MathF.Exp(-9 * (heading.Y + 1)));
        return heading * 0.064f * (1 + 0.24f * heading.Y - 0.62f * notch + 0.3f * tip);
    }

    /// <summary>
    /// Rows are centred on x = 0 and come from the bottom up. When staggered, even rows have one
    /// bubble fewer: 4 columns at a pitch of 0.148 give -0.148, 0 and 0.148 in row 0, and four
    /// spots from -0.222 to 0.222 in row 1.
    /// </summary>
    private static IEnumerable<Vector2> Grid(float bottom, Vector2 pitch, int columns, bool staggered) =>
        from row in Enumerable.Range(0, 9)
        let count = staggered && row % 2 == 0 ? columns - 1 : columns
        from column in Enumerable.Range(0, count)
        select new Vector2((column - (count - 1) / 2f) * pitch.X, bottom + row * pitch.Y);

    /// <summary>Keeps the spots at which a bubble fits, and presses a seat for each into the face.</summary>
    private static PopItDesign Toy(PhoneDesign shell, Outline bubble, IEnumerable<Vector2> spots, Color[] stripes)
    {
        // Tests the whole outline at each spot, not just its middle, and keeps the order in which
        // the spots came.
        Vector2[] kept = [.. spots.Where(spot => bubble.Points.All(point => IsFree((spot + point).WithZ(0))))];
        // The first point is added again to close the path. At 1.12 of the outline the groove runs
        // just outside the bubble's foot, which BubbleMesh sets at 1.08.
        var seat =
            Shape.Path(Groove * 0.8f, [.. bubble.Points.Append(bubble.Points[0]).Select(point => (point * 1.12f).WithZ(0))]);
        var seats = Shape.Union(kept.Select(spot => seat.At(spot.WithZ(0))));
        return new(shell with { Engraving = shell.Engraving + seats }, bubble, kept, stripes);

        // Distance is negative inside a shape. A point 0.02 within the edge fails, as it has to
        // lie more than 0.028 within, and it also has to be more than 0.028 outside each window.
        bool IsFree(Vector3 point) =>
            shell.Silhouette.Distance(point) < -EdgeRoom && shell.Windows.All(window => window.Distance(point) > EdgeRoom);
    }
}
