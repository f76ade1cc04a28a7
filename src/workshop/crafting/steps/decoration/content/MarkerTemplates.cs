namespace CaseWorkshop.Crafting;

/// <summary>The marker: its icon, its brush, its model, and the clear film over the case that it draws on.</summary>
public static class MarkerTemplates
{
    public const string DrawingName = "Drawing";

    private const string FilmTemplate = "Prefabs/" + DrawingName;

    private const int InkGroup = 6;

    /// <summary>After every sticker, and before the shadows of the tools.</summary>
    private const int InkQueue = Material.TransparentQueue - 200;

    /// <summary>How far the film floats above the case: just over the stickers.</summary>
    private const float FilmLift = 0.002f;

    public static SceneObject Picture(Color ink) =>
        new SceneObject().Sized(60, 130).Holding(Body().Tinted(ink).Stretch(), Details().Stretch());

    /// <summary>Readies what <see cref="AddDrawing"/> will need for a model, while the model's own layers still hold it.</summary>
    public static void PrepareDrawing(SceneObject model) =>
        PaintSurface.Prepare(model.Get<MeshView>().Mesh!, Workpiece.FullSize);

    /// <summary>Covers a model in the film, and answers the layer that holds the ink.</summary>
    public static PaintLayer AddDrawing(SceneObject model)
    {
        var film = Template.Spawn(FilmTemplate).Named(DrawingName).OnLayer(model.Layer);
        film.Get<MeshView>().Mesh = model.Get<MeshView>().Mesh!;
        film.With(new HitMesh()).AttachTo(model);
        return film.Add<PaintSurface>().AddLayer(Material.TextureName, Workpiece.FullSize, group: InkGroup);
    }

    /// <summary>
    /// The film without its case's mesh, which it takes as it is laid on: a template, so that a scene's load draws its ink
    /// ahead, since the film is only made as the player first picks the marker.
    /// </summary>
    [Resource(FilmTemplate)]
    private static SceneObject Film() =>
        new SceneObject().With(new MeshView(null, new Material("MarkerInk") { Blending = Blending.Alpha, Queue = InkQueue, Texture = Texture.Clear }))
            .Placed(0, 0, FilmLift);

    /// <summary>Its tip is at its origin. The second material of "marker" is the colour of the ink.</summary>
    public static SceneObject Pen(float scale = 1) => new SceneObject().With(new MarkerPen(), new ToolLean()).Holding(
        new SceneObject("marker").Turned(32, 0, 142).Scaled(scale)
            .With(new MeshView(Model.Once(PenMesh), Model.Toy, Model.Toy), new DropShadow(ShadowLevel.Work)));

    [Resource(MLStringDefine.Marker_001)]
    private static SceneObject PhonePen() => Pen();

    [Resource(MLStringDefine.BrushIcon_text)]
    private static SceneObject Icon()
    {
        var icon = PaletteIcons.Icon(Body(), Details().Named("BrushIcon"), "Mask");
        icon.Remove<PlayVipRv>();
        return icon;
    }

    [Resource(MLStringDefine.BrushTool_text)]
    private static SceneObject Tip() =>
        new SceneObject().With(new BallBrush { Radius = 0.015f, Hardness = 0.3f, Group = InkGroup });

    private static Image Body() => Widgets.Picture("UI/Decoration/marker_body").Named("Color");

    private static Image Details() => Widgets.Picture("UI/Decoration/marker_details");

    private static Mesh PenMesh()
    {
        var collar = Shape.Cone(0.02f, 0.04f, 0.07f, 0.006f).At(0, 0.085f, 0).Painted("#D9D5EA", 0.9f);
        var barrel = Shape.Cylinder(0.046f, 0.26f, 0.016f).At(0, 0.24f, 0).Painted(Theme.Paper, 0.9f);
        var nib = Shape.Capsule(new(0, 0.008f, 0), new(0, 0.06f, 0), 0.008f, 0.018f);
        var band = Shape.Cylinder(0.049f, 0.05f, 0.008f).At(0, 0.17f, 0);
        var cap = Shape.Cylinder(0.054f, 0.15f, 0.024f).At(0, 0.4f, 0)
            + Shape.Box(0.024f, 0.14f, 0.02f, 0.009f).At(0, 0.37f, 0.06f);
        var inked = (nib + band + cap).Painted(Color.White, 1);
        return Meshes.MergeAsParts((collar + barrel).ToMesh(700, shade: 0.2f), inked.ToMesh(1100, detail: 0.004f));
    }
}
