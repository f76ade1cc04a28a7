/*
 * Turns recipes for solid shapes into the 3D items that can be put on the case. All offers a
 * template for each id in Recipes; spawning one leads to Charm, which takes its mesh from MeshOf
 * and adds a touch disc and a shadow. Prepare goes through the same MeshOf ahead of time, so the
 * mesh is ready when Charm asks for it. Recipes work in model units, and only the finished mesh is
 * scaled to the case by Size.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The 3D items: glossy charms, each modelled about one unit across, facing +z with its back near z = 0.</summary>
public static partial class CharmModels
{
    public const string Folder = "3DPrefab/";

    /// <summary>The length of a model's unit on the case.</summary>
    private const float Size = 0.23f;

    /// <summary>
    /// Triangles and Detail go to ToMesh before the scaling by Size, so a change of Size leaves the
    /// meshing as it was.
    /// </summary>
    private const int Triangles = 2400;
    private const float Detail = 0.014f;
    private const float Shiny = 0.95f;

    private static readonly Color Red = "#F5384F", Gold = "#FFC83D", Leaf = "#4FD67A", Sky = "#5BC8F5", Snow = "#FBF8FF";

    /// <summary>
    /// The method's name makes the id: Cupcake becomes "decoration_cupcake". Renaming a recipe
    /// therefore changes its resource path, and two recipes whose names differ only in case would
    /// make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Recipes = new Func<Shape>[]
    {
        Bow, Crown, Gem, Heart, Star, Wings, Cherry, Cupcake, Donut, Lollipop, Duck, Flower, Ladybird, Mushroom, Shell, Teddy,
    }.ToDictionary(recipe => $"decoration_{recipe.Method.Name.ToLowerInvariant()}");

    /// <summary>Builds the meshes of some items on another thread, so that none holds up the drag that first needs it.</summary>
    public static void Prepare(string[] ids) => Assets.WarmUp(() => Array.ForEach(ids, id => MeshOf(id)));

    /// <summary>
    /// The shapes sit behind lambdas, so listing the resources builds no mesh.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> All() =>
        Recipes.Keys.Select(id => Resource.Of(Folder + id, () => new Template(id, () => Charm(id))));

    /// <summary>
    /// The model must stay the first child: StickerItem adds StickerID to Children[0], and
    /// StickerID picks the item up only when the ray hits that very object, which carries the
    /// HitMesh.
    /// </summary>
    private static SceneObject Charm(string id) => new SceneObject().Holding(
        Model.Of(id, MeshOf(id)).With(new HitMesh(Model.Once(GripMesh))),
        Model.Shadow(0.95f * Size, 0.95f * Size, strength: 0.42f).Turned(90, 0, 0).Placed(-0.012f, -0.018f, 0.003f));

    /// <summary>
    /// The recipe's delegate is the key under which the mesh is kept. An id that is not in Recipes
    /// throws KeyNotFoundException.
    /// </summary>
    private static Mesh MeshOf(string id) => Model.Once(Recipes[id], () => Recipes[id]().ToMesh(Triangles, Detail).Scaled(Size));

    /// <summary>A finger takes a charm by a disc of its size, and so never slips through a hole or between two stalks.</summary>
    private static Mesh GripMesh() => Meshes.Flat(Outline.Circle(0.48f * Size)).At(0, 0, 0.2f * Size);

    private static Shape Blob(float x, float y, float z, float radius) => Shape.Ball(radius).At(x, y, z);

    /// <summary>A column through a model from front to back, for painting a dot on it.</summary>
    private static Shape Dot(float x, float y, float radius) => Shape.Disc(radius, 2).At(x, y, 0);

    private static Shape Eyes(float x, float y, float z, float radius) => Blob(x, y, z, radius).Mirrored().Painted(Theme.Ink, 1);

    private static Shape Ribbon(Color color)
    {
        // The dent reaches back only to about z = 0.04, so it hollows the loop from the front
        // without piercing it.
        var loop = Shape.Capsule(new(0.08f, 0, 0), new(0.33f, 0.06f, 0), 0.08f, 0.2f).Scaled(1, 1.1f, 0.65f)
            .Cut(Shape.Ellipsoid(0.13f, 0.045f, 0.08f).Turned(z: 10).At(0.2f, 0.02f, 0.12f), 0.04f);
        return (loop.Mirrored() + Shape.Box(0.2f, 0.24f, 0.26f, 0.09f).At(0, 0, 0.03f)).Painted(color, Shiny);
    }

    private static Shape Bow()
    {
        var tail = Outline.Polygon(new(0, 0), new(0.1f, -0.52f), new(0.19f, -0.41f), new(0.36f, -0.45f), new(0.12f, 0));
        return (Ribbon(Theme.Pink) + Shape.Extrude(tail, 0.09f, 0.035f).At(0, 0, -0.05f).Mirrored().Painted("#E8508A", Shiny))
            .At(0, 0.1f, 0.1f);
    }

    private static Shape Crown()
    {
        // In SVG y runs downward, so (50, 22) is the highest tip. It and the tips at x = 12 and 88
        // each carry a pearl.
        var points = Outline.Svg("M20 76L12 35L34 54L50 22L66 54L88 35L80 76Z", 0.86f);
        var metal = Shape.Extrude(points, 0.2f, 0.06f) + Shape.Capsule(new(-0.32f, -0.3f, 0.03f), new(0.32f, -0.3f, 0.03f), 0.1f);
        var pearls = Blob(0, 0.32f, 0.02f, 0.095f) + Blob(0.42f, 0.18f, 0.02f, 0.085f).Mirrored();
        return (metal.Painted(Gold, 1) + pearls.Painted(Snow, 1)
            + Shape.Ellipsoid(0.085f, 0.11f, 0.07f).At(0, -0.06f, 0.1f).Painted(Sky, 1)
            + Blob(0.23f, -0.12f, 0.09f, 0.055f).Mirrored().Painted(Theme.Pink, 1)).At(0, 0, 0.08f);
    }

    private static Shape Gem()
    {
        var rim = Outline.Svg("M34 10H66L84 28V68L66 86H34L16 68V28Z", 0.88f);
        var stone = Shape.Extrude(rim.Scaled(0.86f), 0.56f);
        var corners = rim.Scaled(0.86f).Points;
        // Each pass bevels one edge, and the remainder joins the last corner to the first. The
        // normal (edge.Y, -edge.X) points outward only if the corners run anticlockwise seen from
        // the front. Each facet starts at z = 0.12 on the edge and reaches z = 0.27 after 0.15 *
        // 1.05, about 0.16, inward; beyond that height the flat top gets its lighter colour.
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            stone = stone.Cut(Shape.Beyond(corners[i].WithZ(0.12f), new(edge.Y, -edge.X, 1.05f)));
        }

        var table = stone.Within(Shape.Beyond(default, Vector3.UnitZ)).Painted("#27C79C", 1)
            .Marked(Shape.Beyond(new(0, 0, 0.27f), Vector3.UnitZ), "#7DF0CE", 1);
        return table + Shape.Extrude(rim, 0.16f, 0.05f).At(0, 0, 0.05f).Painted(Gold, 1);
    }

    private static Shape Heart()
    {
        // The upper end reaches past the middle, to x = 0.2 - 0.27 = -0.07, so the mirrored lobes
        // overlap and leave a cleft. Wings reuses this heart at 0.42 of its size.
        var lobe = Shape.Capsule(new(0, -0.33f, 0), new(0.2f, 0.14f, 0), 0.06f, 0.27f);
        return lobe.Mirrored(0.05f).Scaled(1, 1, 0.75f).At(0, 0, 0.12f).Painted(Red, 1);
    }

    private static Shape Star() =>
        Shape.Capsule(default, new(0, 0.43f, 0), 0.25f, 0.07f).Around(5, Vector3.UnitZ, 0.02f)
            .Scaled(1, 1, 0.7f).At(0, 0, 0.09f).Painted(Gold, 1);

    private static Shape Wings()
    {
        var wing = Shape.Union(
            [Feather(0.5f, 0.34f), Feather(0.5f, 0.12f), Feather(0.42f, -0.07f), Feather(0.28f, -0.2f)], 0.015f);
        // A dot of radius 1 takes in the whole heart, so the tint is not confined to a spot.
        var heart = Heart().Scaled(0.42f).At(0, -0.06f, 0.1f).Tinted(Dot(0, 0, 1), Theme.Pink, 0.1f);
        return wing.Mirrored().Painted(Snow, 0.7f) + heart;

        // The tips step back as they go down, from z = 0.089 at y = 0.34 to 0.035 at y = -0.2, so
        // the feathers overlap in layers.
        static Shape Feather(float x, float y) =>
            Shape.Capsule(new(0.1f, -0.04f, 0.05f), new(x, y, 0.055f + 0.1f * y), 0.11f, 0.075f);
    }
}
