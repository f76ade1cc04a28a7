/*
 * Creates the decor and the coverings that upgrades reveal. Furnish builds the interior items and
 * two glitter effects, puts them into the shop and hands them, with the walls and floor, to a
 * BuildAppearControl. Each item starts hidden and carries an Animator and one Burst for each
 * piece, the parts that DecorationCell looks for when it is added to an item. Coverings registers
 * the wall and floor prints as resources named by level.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// All that upgrades put into the shop. Each level of the interior is a piece for the room, with something that hangs or
/// stands where it is also seen from the counter.
/// </summary>
public static class ShopDecor
{
    private const float Wall = Shop.BackWall;
    private const float SpringSeconds = 0.6f, StaggerSeconds = 0.15f;

    private static readonly Color[] Candy = [Theme.Pink, "#FFC83D", "#5BC8F5", "#9B7BFF", Color.White];
    /// <summary>
    /// These must match the names given in Items. A piece renamed there alone would silently drop
    /// out of FarSide.
    /// </summary>
    private static readonly string[] UnseenFromCounter = ["Rug", "Sofa", "Gumballs", "Presents", "Cat"];
    private static readonly Material Glowing = new Material("Toy").Set("_Glow", 0.2f);

    public static BuildAppearControl Furnish(SceneObject shop)
    {
        // Items is called once here because m_InteriorItems and FarSide must refer to the same
        // objects; a second call would build another set.
        var (inlay, items) = (shop.Child("Counter/Inlay"), Items());
        var outOfSight = items.SelectMany(item => item.Children).Where(piece => UnseenFromCounter.Contains(piece.Name));
        var decor = new BuildAppearControl
        {
            m_InteriorItems = items,
            FarSide = [shop.Child("Windows"), .. outOfSight],
            m_wallRenders = [shop.Child("Walls").Get<MeshView>()],
            m_floorRenderers = [shop.Child("Floor").Get<MeshView>(), inlay.Get<MeshView>()],
            CounterInlay = inlay,
            m_wallEffect = Glitter("WallEffect", new(5, 4, 0.4f), seconds: 4.3f).Placed(0, 2.4f, Wall + 0.8f),
            m_floorEffect = Glitter("FloorEffect", new(5, 0.1f, 4.5f), seconds: 0.8f).Placed(0, 0.2f, 0),
        };
        // The control merely refers to these objects; this is what places them in the shop.
        shop.Holding([.. decor.m_InteriorItems, decor.m_wallEffect, decor.m_floorEffect]);
        return decor;
    }

    /// <summary>
    /// The camera stays disabled, as it serves as the pose that the tour's own camera flies to.
    /// </summary>
    public static Camera AddViewpoint(SceneObject shop)
    {
        var camera = new Camera { FieldOfView = 58, Enabled = false };
        shop.Holding(new SceneObject("Viewpoint").With(camera).Placed(0, 4.1f, 6.9f).Turned(24.5f, 180, 0));
        return camera;
    }

    /// <summary>Builds the meshes by way of drafts that are thrown away. Safe on any thread.</summary>
    public static void Prepare() => Items();

    /// <summary>
    /// The clip finds pieces by name, so names within one item have to differ, hence OtherPalm and
    /// OtherLamp. The first piece of each item also decides where the item stands.
    /// </summary>
    private static SceneObject[] Items() =>
    [
        Item("Rug", Model.Of("Rug", Furniture.Rug).Placed(0, 0, 0.3f)),
        Item(
            "Greenery",
            Standing("Palm", Furniture.Palm, 0.7f).Placed(1.2f, 0, -1.35f),
            Standing("OtherPalm", Furniture.Palm, 0.7f).Placed(-1.25f, 0, -1.35f).Turned(0, 100, 0),
            Model.Of("Bunting", Hangings.Bunting).Placed(0, 3.5f, Wall + 0.55f)),
        Item(
            "Lounge",
            Standing("Sofa", Furniture.Sofa, 1.3f).Placed(1.65f, 0, -0.1f).Turned(0, -48, 0),
            Model.Of("Lamp", Hangings.Lamp, Glowing).Placed(0.98f, 3.02f, -0.6f),
            Model.Of("OtherLamp", Hangings.Lamp, Glowing).Placed(-0.98f, 3.02f, -0.6f)),
        Item(
            "Party",
            Standing("Gumballs", Furniture.GumballMachine, 0.8f).Placed(-1.85f, 0, -0.55f).Turned(0, 25, 0),
            Standing("Presents", Furniture.Presents, 0.8f).Placed(-1.9f, 0, 0.6f),
            Model.Of("Balloons", Hangings.Balloons).Placed(1.2f, 1.75f, -0.75f)),
        Item(
            "Garden",
            Standing("Cat", Furniture.CatBed, 0.9f).Placed(-0.85f, 0, -0.15f).Turned(0, 12, 0),
            Model.Of("Blossoms", Hangings.Blossoms).Placed(0, ShopFittings.ArchSpring, Wall + 0.14f)),
        Item(
            "Showpiece",
            Model.Of("Trophy", Furniture.GoldenCase, Glowing).Holding(Shadow(1.1f)).Placed(0, 0, -1.1f),
            Model.Of("Stars", Hangings.Stars, Glowing).Placed(0, 3.6f, -1.1f)),
    ];

    /// <summary>
    /// The shadow is a child of the model, so it grows along with it when the piece springs up.
    /// </summary>
    private static SceneObject Standing(string name, Func<Mesh> build, float footprint) =>
        Model.Of(name, build).Holding(Shadow(footprint));

    /// <summary>Lies over the rug as well as the floor, so that nothing standing on the rug looks pasted onto it.</summary>
    private static SceneObject Shadow(float footprint) =>
        Model.Shadow(footprint, footprint).Placed(0, Furniture.RugTop + 0.008f, 0);

    /// <summary>Stands where its first piece does, which is where the camera turns to. The pieces spring up in turn.</summary>
    private static SceneObject Item(string name, params SceneObject[] pieces)
    {
        var (item, clip) = (new SceneObject(name).Placed(pieces[0].LocalPosition), new Clip("appear", seconds: 1));
        foreach (var (i, piece) in pieces.Index())
        {
            // The third piece starts at 0.3 and is done at 0.9, within the clip's one second. A
            // fourth would end at 1.05 and be cut short.
            var start = i * StaggerSeconds;
            clip.Scale(piece.Name, time => new Vector3(Ease.OutBack.At(Num.Fraction(start, start + SpringSeconds, time))));
            // Makes the position relative to the item, so the piece stays where it was placed in
            // the shop. In Greenery the item stands at x = 1.2, and the palm at -1.25 gets -2.45.
            piece.LocalPosition -= item.LocalPosition;
            // Uses the position just made relative, so the sparkles start slightly above and in
            // front of their piece.
            item.Holding(piece, Burst().Placed(piece.LocalPosition + new Vector3(0, 0.3f, 0.3f)));
        }

        // Hidden is needed for more than looks: DecorationCell.PlayEffect does nothing for an item
        // that is already active.
        return item.With(new Animator(clip)).Hidden();
    }

    private static SceneObject Burst()
    {
        var sparks = Sparks();
        (sparks.Burst, sparks.Cone, sparks.Speed, sparks.Drag) = (40, 180, (1.5f, 4), 3);
        return new SceneObject("Burst").With(sparks);
    }

    private static SceneObject Glitter(string name, Vector3 area, float seconds)
    {
        var sparks = Sparks();
        (sparks.Burst, sparks.Rate, sparks.Seconds, sparks.Area, sparks.Speed) = (90, 30, seconds, area, (0.2f, 0.9f));
        return new SceneObject(name).With(sparks).Hidden();
    }

    /// <summary>
    /// Returns a new emitter on each call, so Burst and Glitter can change its settings without
    /// affecting one another.
    /// </summary>
    private static Emitter Sparks() => new()
    {
        Material = Specks.Sparkle,
        Local = true,
        Direction = Vector3.UnitY,
        Palette = Candy,
        Lifetime = (0.6f, 1.05f),
        Size = (0.2f, 0.45f),
        SizeOverLife = Specks.InAndOut,
    };

    [ResourceSet]
    private static IEnumerable<Resource> Coverings()
    {
        // Wrapped in functions, so listing the prints does not yet fetch a pattern; that waits
        // until a covering is built.
        Func<Pattern>[] walls =
        [
            () => Prints.PeachDaisies, () => Prints.Clouds, () => Prints.LilacHearts, () => Prints.StarryNight,
            () => Prints.RoseAndGold,
        ];
        Func<Pattern>[] floors =
        [
            () => Prints.Maple, () => Prints.Terrazzo, () => Prints.SeaMosaic, () => Prints.PinkMarble,
            () => Prints.PalaceTiles,
        ];
        // The order of the prints is the order of the levels. Index 0 becomes wall_002 and index 4
        // wall_006.
        return [.. Levels("wall", walls), .. Levels("floor", floors)];

        // The first level comes with the shop.
        static IEnumerable<Resource> Levels(string surface, Func<Pattern>[] prints) =>
            prints.Select((print, i) => Resource.Of($"{surface}_{i + 2:D3}", () => Shop.Covering(print().ToTile())));
    }
}
