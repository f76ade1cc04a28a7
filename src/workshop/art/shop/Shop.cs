namespace CaseWorkshop.Art;

/// <summary>
/// The shop, built upright: the floor is y = 0, the customer stands at the origin and faces the counter towards +z.
/// Its root is tilted to stand before the main camera's counter view.
/// </summary>
public static class Shop
{
    public const float HalfWidth = 2.7f;
    public const float Height = 6;
    public const float BackWall = -2.2f;
    public const float Depth = 7;

    /// <summary>How far behind the back wall the lit panel of its doorway stands.</summary>
    public const float DoorwayDepth = ShopFittings.DoorwayDepth;

    private const float FloorDepth = Depth + DoorwayDepth;

    /// <summary>Where the shopkeeper's eyes are in the room, and how they are turned.</summary>
    private static readonly (Vector3 Place, Vector3 Angles) Keeper = (new(0, 2.5f, 6.2f), new(9, 180, 0));

    /// <summary>The main camera's place and angles in the world while it shows the counter.</summary>
    public static (Vector3 Place, Vector3 Angles) CounterView { get; } = (new(0, 3.675f, -1.5f), new(45, 180, 0));

    /// <summary>The children "Walls" and "Floor" hold the surfaces that take wall and floor materials.</summary>
    public static SceneObject Build(SceneObject customerRoot)
    {
        var shop = new SceneObject("Shop").Holding(
            Behind(Model.Of("Walls", Walls, Assets.Load<Material>("wall_001"))),
            Behind(Model.Of("Floor", Floor, Assets.Load<Material>("floor_001"))),
            ShopFittings.Build().Placed(0, 0, BackWall),
            Model.Of("Windows", ShopWindows.Build),
            ShopCounter.Build(),
            customerRoot);

        shop.LocalRotation = Turn.Of(CounterView.Angles) * Quaternion.Conjugate(Turn.Of(Keeper.Angles));
        return shop.Placed(CounterView.Place - Keeper.Place.Turned(shop.LocalRotation));
    }

    /// <summary>Whether a point of the back wall, across and up, lies in the opening of its doorway.</summary>
    public static bool InDoorway(Vector2 point) => ShopFittings.InOpening(point);

    /// <summary>Builds the meshes ahead of the first order, by way of a draft that is thrown away. Safe on any thread.</summary>
    public static void Prepare() => Build(new SceneObject());

    /// <summary>
    /// Has a surface drawn after the other solid things, whose origins may lie further off. The picture is the same;
    /// only what shows between them is shaded.
    /// </summary>
    internal static SceneObject Behind(SceneObject model)
    {
        model.Get<MeshView>().SortOrder = 1;
        return model;
    }

    /// <summary>Has a surface drawn before the other solid things, so that what it hides is never shaded.</summary>
    internal static SceneObject InFront(SceneObject model)
    {
        model.Get<MeshView>().SortOrder = -1;
        return model;
    }

    /// <summary>A material for the walls or the floor, which takes the picture for its own and only draws it.</summary>
    public static Material Covering(Texture tile)
    {
        tile.IsOnlyDrawn = true;
        return new Material("Toy") { Texture = tile }.Set("_Rim", 0).Set("_Glow", 0.06f);
    }

    // A picture on the walls or the floor repeats once in each unit.
    private static Mesh Walls()
    {
        // Cut well inside the frame of the doorway, in cells fine enough that the frame covers the ragged edge of the cut.
        var back = Meshes.Quad(2 * HalfWidth, Height, new(2 * HalfWidth, Height), cells: 96).At(0, Height / 2, 0)
            .Trimmed(point => ShopFittings.InOpening(point.XY(), margin: 0.095f));
        var side = Meshes.Quad(Depth, Height, new(Depth, Height)).Turned(y: -90).At(HalfWidth, Height / 2, Depth / 2);

        // Lit as if they faced the front, or the one that is turned away from the light would be murky.
        var sides = side.Mirrored();
        Array.Fill(sides.Normals!, new Vector3(-0.2f, 0, 1).Unit());
        return Meshes.Merge(back.ShadedBy(ShopFittings.Bulk, size: 1.2f, strength: 0.42f), sides)
            .At(0, 0, BackWall).Painted(Color.White, 0);
    }

    /// <summary>
    /// Shaded where it meets the walls, as a room's floor is, so that it lies back and does not stand up flat. It goes on
    /// behind the back wall, as far as the doorway's panel.
    /// </summary>
    private static Mesh Floor() => Meshes.Quad(2 * HalfWidth, FloorDepth, new(2 * HalfWidth, FloorDepth), cells: 10)
        .Turned(x: -90).At(0, 0, BackWall - ShopFittings.DoorwayDepth + FloorDepth / 2)
        .Painted(point => Color.Lerp("#C7B3D3", "#EEE8EE", Num.Smooth(BackWall, BackWall + 1.6f, point.Z)
            * Num.Smooth(HalfWidth, HalfWidth - 1.1f, MathF.Abs(point.X))), gloss: 0.1f);

    [Resource("wall_001")]
    private static Material MintStripes() => Tiled(uv =>
        Color.Lerp("#9FE8DA", "#BFF4E4", Num.Smooth(0.235f, 0.265f, Num.Fold(uv.X * 3, 0.5f))));

    [Resource("floor_001")]
    private static Material CreamTiles() => Covering(Prints.CreamTiles.ToTile());

    private static Material Tiled(Func<Vector2, Color> pattern)
    {
        var texture = Texture.Generate(256, 256, pattern);
        texture.Repeats = true;
        return Covering(texture);
    }
}
