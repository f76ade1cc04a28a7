namespace CaseWorkshop.Crafting;

/// <summary>The round basin and its water, in the bench's space. It is wide enough for the longest case.</summary>
public static class MarbleTank
{
    public const float WaterWidth = 1.48f, WaterZ = 0.24f;

    private const float Radius = WaterWidth / 2, RimZ = 0.31f, RimRadius = 0.05f;
    private const int Sides = 64, WaterRings = 26;

    /// <summary>Where a point of the bench lies in the water's picture.</summary>
    public static Vector2 UvAt(Vector2 point) => new Vector2(-point.X, point.Y) / WaterWidth + new Vector2(0.5f);

    public static SceneObject Basin() => Model.Of("MarbleTank", BasinMesh).With(new DropShadow()).Holding(
        new SceneObject("Shadows").With(new ShadowPlane(ShadowLevel.Work)).Placed(0, 0, WaterZ + 0.03f));

    /// <summary>Among the templates that an order builds later, so that the scene's load draws the water ahead as it will look.</summary>
    public const string WaterPath = "Prefabs/Marble/Liquid";

    /// <summary>
    /// The water, hidden until the pouring begins. It shows the rings of the drops first, and then the swirls on the
    /// picture that they leave, both as <see cref="MarblePaintingConfig"/> draws them.
    /// </summary>
    [Resource(WaterPath)]
    public static SceneObject Water()
    {
        var looks = new MarblePaintingConfig();
        var water = Model.Of("Liquid", WaterMesh, looks.circleFluidsMaterial);
        water.Get<MeshView>().LaterMaterials = [looks.fluidMaterial.Copy().Set(Material.TextureName, Texture.Clear)];
        return water.Placed(0, 0, WaterZ).Hidden()
            .With(MakersInReach.Mark(Maker.Marble), new DippingFluidView())
            .With(new PouringSurfaceWaveView { waveAnimation = new((0, 0), (0.25f, 1.4f), (0.65f, -0.9f), (1.05f, 0.45f), (1.5f, 0)) });
    }

    /// <summary>The water spans -0.5 to 0.5 in it, with x to the right, z to the top of the screen and y up.</summary>
    public static SceneObject NeedleSpace() =>
        new SceneObject("NeedleSpace") { LocalRotation = Turn.Facing(Vector3.UnitY, up: Vector3.UnitZ) }
            .Placed(0, 0, WaterZ).Scaled(WaterWidth);

    private static Mesh BasinMesh()
    {
        var rimCentre = new Vector2(Radius + 0.035f, RimZ);
        var lip = Enumerable.Range(0, 11).Select(i => rimCentre + new Vector2(RimRadius, 0).Turned(i * 30 - 70));
        var outside = Meshes.Lathe(
            [new(Radius - 0.03f, Workbench.TableZ), new(Radius + 0.04f, 0.05f), new(Radius + 0.06f, RimZ)], Sides);
        var inside = Meshes.Lathe([new(Radius, RimZ), new(Radius - 0.03f, WaterZ - 0.1f)], Sides);
        var bowl = Meshes.Merge(
            outside.Painted(Theme.Secondary.Lip, gloss: 0.7f),
            inside.Painted("#F3EDFF", gloss: 0.6f),
            Meshes.Lathe(lip, Sides).Painted(Theme.Secondary.Face, gloss: 1));
        var stud = Shape.Ellipsoid(0.019f, 0.019f, 0.012f).Painted(Theme.Paper, gloss: 1).ToMesh(70);
        var studs = Enumerable.Range(0, 20).Select(i => stud.At(rimCentre.X, 0, RimZ + RimRadius - 0.002f).Turned(z: i * 18 + 9));
        return Meshes.Merge([bowl.Turned(x: 90), .. studs]);
    }

    private static Mesh WaterMesh()
    {
        var shore = Outline.Circle(Radius, Sides).Ring(0);
        var sizes = Enumerable.Range(0, WaterRings + 1).Select(ring => 1 - ring / (float)WaterRings);
        var water = Meshes.Loft([.. sizes.Select(size => Array.ConvertAll(shore, point => point * size))]);
        water.Uvs = Array.ConvertAll(water.Positions, point => UvAt(point.XY()));
        water.Normals = Array.ConvertAll(water.Positions, _ => Vector3.UnitZ);
        var offsets = Array.ConvertAll(water.Positions, point => Vector3.UnitZ * Swell(point.XY()));
        water.Morphs = [new("Dip", offsets, Array.ConvertAll(water.Positions, point => -Slope(point.XY()).WithZ(0)))];
        return water;
    }

    /// <summary>A hollow under the case, with waves round it that die out at the wall.</summary>
    private static float Swell(Vector2 point)
    {
        var beside = MathF.Max(new Vector2(point.X, MathF.Max(MathF.Abs(point.Y) - 0.3f, 0)).Length() - 0.28f, 0);
        return -0.018f * MathF.Cos(beside * 26) * Num.Smooth(Radius, Radius - 0.14f, point.Length());
    }

    private static Vector2 Slope(Vector2 point)
    {
        const float step = 0.005f;
        var beyond = new Vector2(Swell(point + new Vector2(step, 0)), Swell(point + new Vector2(0, step)));
        return (beyond - new Vector2(Swell(point))) / step;
    }
}
