/*
 * Builds the spray can's scene object, mesh and plain print, with Resource attributes giving the
 * can and the print their keys. Can nests a root for movement, "ani" for hovering, the can itself,
 * and the emitters at its nozzle. SprayCanView on the root searches below itself for the mesh view
 * and the emitters, then scales the can's node, so the hover clip and the growing work on
 * different nodes.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The spray can, and the brushes that the palette hangs under its icons.</summary>
internal static class SprayCanModel
{
    /// <summary>
    /// NozzleY falls within the cap, which stands from 0.2 to 0.258, so the spray leaves from its
    /// side.
    /// </summary>
    private const float Radius = 0.088f, BodyTop = 0.13f, BodyBottom = -0.19f, NozzleY = 0.235f;

    private static readonly Color Tin = "#F1EEFF";

    [Resource(MLStringDefine.SprayCan)]
    private static SceneObject Can()
    {
        var body = new Material("SprayCan").Set("_Label", Sprite.Load("Workbench/can_label").Texture);
        body.Texture = Assets.Load<Texture>("UI/SprayCan");
        var spray = new SceneObject("Paint").Placed(0.02f, NozzleY, 0).Holding(
            new SceneObject("Particle Paint").With(Mist()),
            new SceneObject("Particle Drops").With(Droplets()));
        // The materials follow the order of the mesh's parts: Model.Toy for the fittings, then the
        // body. SprayCanView recolours index 1, so swapping them would paint the wrong part.
        var can = new SceneObject("SprayCan_01")
            .With(new MeshView(Model.Once(CanMesh), Model.Toy, body), new DropShadow(ShadowLevel.Work))
            .Placed(PaintInput.PenLead + new Vector3(-0.21f, -0.27f, 0.1f))
            .Turned(16, 0, -22);
        // The empty path means the animator's own node, "ani".
        var hover = new Clip("hover", seconds: 2.4f, loops: true)
            .Position("", (0, Vector3.Zero), (1.2f, 0, 0.018f, 0), (2.4f, Vector3.Zero));
        // One instance goes both on "ani" and to the view, whose ControllAnimator switches it.
        var animator = new Animator(hover);
        return new SceneObject().Placed(-0.19f, -0.08f, 0.1789f)
            .Holding(new SceneObject("ani").With(animator).Holding(can.Holding(spray)))
            .With(new GameMoveTool(), new ToolLean(), new SprayCanView { _animator = animator });
    }

    /// <summary>The print on a plain can: a scatter of pale dots.</summary>
    [Resource("UI/SprayCan")]
    private static Texture PlainPrint() => Texture.Generate(256, 128, uv =>
    {
        // Turning by 45 degrees and shrinking by the root of a half sets the dots on a diagonal
        // grid that still meets at the edges: a step of 1 in u moves the cell by (7, 7), and in v
        // by (-4, 4). An odd count such as 13 would give 6.5 and cut dots at the seam.
        var cell = (uv * new Vector2(14, 8)).Turned(45) * MathF.Sqrt(0.5f);
        return Color.White.WithAlpha(0.25f * Num.Smooth(0.17f, 0.12f, Vector2.Distance(cell, Vector2.Round(cell))));
    });

    /// <summary>The cone of mist stays on the nozzle however fast the can moves; the droplets are left behind.</summary>
    private static Emitter Mist()
    {
        var mist = Jet(Specks.Mist, rate: 90, size: (0.18f, 0.32f));
        (mist.Local, mist.SizeOverLife) = (true, Curve.Line(0.12f, 1));
        return mist;
    }

    private static Emitter Droplets() => Jet(Specks.Drop, rate: 260, size: (0.006f, 0.015f));

    /// <summary>
    /// PlaysWhenShown is off because the view starts and stops the jets through ToggleParticles.
    /// </summary>
    private static Emitter Jet(Material speck, float rate, Spread size) => new()
    {
        Material = speck,
        PlaysWhenShown = false,
        Rate = rate,
        Direction = new(0.8f, 0.2f, -0.7f),
        Cone = 26,
        Speed = (0.8f, 1.25f),
        Drag = 2.5f,
        Lifetime = (0.2f, 0.3f),
        Size = size,
        AlphaOverLife = new((0, 0.9f), (0.6f, 0.7f), (1, 0)),
    };

    private static Mesh CanMesh()
    {
        // Eight points from 0 to 70 degrees end at radius 0.028 and height 0.202, where a bead
        // hides the open rim and the cap begins.
        var dome = Enumerable.Range(0, 8)
            .Select(i => new Vector2(0, BodyTop + 0.008f) + Vector2.UnitX.Turned(i * 10) * new Vector2(0.082f, 0.068f));
        var fittings = Meshes.Merge(
            Meshes.Lathe(dome).Painted(Tin, gloss: 1),
            Bead(Radius - 0.003f, BodyTop + 0.004f).Painted(Tin, gloss: 1),
            Bead(Radius - 0.003f, BodyBottom - 0.004f).Painted(Tin, gloss: 1),
            Bead(0.028f, 0.203f).Painted(Tin, gloss: 1),
            Meshes.Lathe([new(0, BodyBottom + 0.01f), new(Radius, BodyBottom)]).Painted(Tin),
            Meshes.Lathe(
                [new(0.024f, 0.2f), new(0.024f, 0.245f), new(0.021f, 0.254f), new(0.012f, 0.258f), new(0, 0.258f)], sides: 20)
                .Painted("#54407F", gloss: 0.9f));
        var body = Meshes.Lathe([new(Radius, BodyBottom), new(Radius, BodyTop)], sides: 40);

        // Tilted normals give the straight wall a highlight along its length, as on a real tin.
        body.Normals = [.. body.Normals!.Select((normal, i) => (normal + Vector3.UnitY * (0.1f + 0.3f * body.Uvs![i].Y)).Unit())];
        // Fittings must come first, to be part 0 and leave the body as part 1.
        return Meshes.MergeAsParts(fittings, body);
    }

    /// <summary>
    /// Nine points at steps of 45 degrees, the last on top of the first, close a round ring 0.01
    /// thick in radius.
    /// </summary>
    private static Mesh Bead(float radius, float y) =>
        Meshes.Lathe(Enumerable.Range(0, 9).Select(i => new Vector2(radius, y) + new Vector2(0.01f, 0).Turned(i * 45 - 180)));
}
