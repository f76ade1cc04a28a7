namespace CaseWorkshop.Crafting;

/// <summary>
/// The shells of the four phones that take liquid glitter, and their 2D worlds. Both come from one outline of the hollow,
/// so a piece stops exactly at the wall that the player sees.
/// </summary>
public static class GlitterShells
{
    public const string CapName = "phone_shell_cap_00", LidName = "Lid";

    /// <summary>The layer of the cap, which only poured glitter lands on.</summary>
    public const int CapLayer = 14;

    /// <summary>The height at which falling glitter becomes pieces: below every camera, and above a full heap.</summary>
    private const float CapY = 0.22f;

    private const float Wall = 0.034f, FrameDepth = 0.07f, LidZ = 0.12f, FrameProud = 0.003f;

    /// <summary>The lower right corner of the case as the player sees it, and its width.</summary>
    private static readonly (Vector2 Corner, float Width) InShell = (new(-0.293f, -0.579f), 0.5967f);

    /// <summary>The same in the 2D world, which is larger to suit the solver.</summary>
    private static readonly (Vector2 Corner, float Width) InWorld = (new(0.88f, -1.92f), 1.86f);

    private static readonly Dictionary<int, Lazy<Outline>> Hollows = ((int[])[0, 2, 6, 8])
        .ToDictionary(phone => phone, phone => new Lazy<Outline>(() => TraceHollow(PhoneDesigns.All[phone])));

    /// <summary>The phones whose cases can hold liquid glitter.</summary>
    public static IReadOnlyList<int> Phones { get; } = [.. Hollows.Keys];

    /// <summary>The name of the shell on the case, by which its clips find it.</summary>
    public static string ShellName(int phone) => $"phone_shell_00{phone}";

    /// <summary>Among the templates that the workbench may build later, so that its load draws a shell ahead.</summary>
    public static string ShellTemplate(int phone) => $"Prefabs/{ShellName(phone)}";

    public static string WorldName(int phone) => $"world_00{phone}";

    /// <summary>The room that the pieces have, on the case's face.</summary>
    public static Outline HollowOf(int phone) => Hollows[phone].Value;

    [ResourceSet]
    private static IEnumerable<Resource> Content() => Phones.SelectMany(phone => new[]
    {
        Resource.Of(ShellTemplate(phone), () => Shell(phone).With(MakersInReach.Mark(Maker.LiquidGlitter))),
        Resource.Of(WorldName(phone), () => World(phone)),
    });

    private static Outline Traced(Shape figure) => Outline.Polygon([.. Contour.Trace(figure).Select(edge => edge.Point)]);

    /// <summary>Rounding fills in whatever is too narrow for a piece, such as an aerial.</summary>
    private static Outline TraceHollow(PhoneDesign design) => design.Windows
        .Select(window => Traced(window).Offset(CaseMesh.RimWidth))
        .Aggregate(Traced(design.Silhouette).Offset(-Wall), (rest, window) => rest.Without(window))
        .Rounded(0.028f);

    private static SceneObject[] Markers(Vector2 right, float toLeft) =>
        [new SceneObject("right").Placed(right.WithZ(0)), new SceneObject("left").Placed(right.X + toLeft, right.Y, 0)];

    private static SceneObject World(int phone)
    {
        var walls = HollowOf(phone)
            .Mapped(point => Util.GetAimVector2(point, InWorld.Corner, InShell.Corner, InWorld.Width, InShell.Width));
        return new SceneObject().With(new FlatWorld([.. walls.Contours])).Holding(Markers(InWorld.Corner, -InWorld.Width));
    }

    /// <summary>The step lays a shell on its back; the inner object stands up again, into the space of the case.</summary>
    private static SceneObject Shell(int phone)
    {
        var glass = new Material("ShellLid") { Blending = Blending.Alpha, Queue = Material.TransparentQueue + 2 };
        var pane = Model.Once((LidName, phone), () => Meshes.Flat(HollowOf(phone)).At(0, 0, LidZ));
        var lid = Model.Of(LidName, pane, glass).Hidden();
        var cap = new SceneObject($"{CapName}{phone}").Placed(0, CapY, MappingPos.PieceZ).OnLayer(CapLayer)
            .With(new HitBox { Size = new(0.44f, 0.002f, 0.4f) });
        var inner = Model.Of("Inner", Model.Once((nameof(FrameMesh), phone), () => FrameMesh(phone)), new Material("ShellFrame"))
            .With(GlitterKinds.Pieces());
        return new SceneObject()
            .Holding(inner.Turned(-90, 0, 0).Holding(Markers(InShell.Corner, InShell.Width)).Holding(cap, lid));
    }

    /// <summary>
    /// The frame's edges stand a little proud of the case's, outside round it and inside its windows: a wall of the one
    /// lying in a wall of the other would tie in depth, and which of the two shows there would depend on which is drawn
    /// last, a ragged line along the top of the camera's window.
    /// </summary>
    private static Mesh FrameMesh(int phone)
    {
        var design = PhoneDesigns.All[phone];
        var frame = new Outline(
        [
            Traced(design.Silhouette.Inflated(FrameProud)).Points,
            .. design.Windows.Select(window => Traced(window).Offset(-FrameProud).Points),
            .. HollowOf(phone).Contours,
        ]);
        return Meshes.Extrude(frame, FrameDepth + 0.02f, bevel: 0.01f).At(0, 0, CaseMesh.FaceZ + FrameDepth / 2 - 0.015f);
    }
}
