namespace CaseWorkshop.Crafting;

/// <summary>
/// Makes the pattern models, and the table of how they are filled, from the drawings. A model lies on its back: its +y
/// rises from the case and its +z runs down it.
/// </summary>
public static class InjectionPatterns
{
    private const float Depth = 0.05f, Bevel = 0.018f, RimWidth = 0.011f;

    /// <summary>The level at which the liquid would touch the top. Chambers close below it, to leave air for the tilt.</summary>
    private const float Brim = 0.5f, Full = 0.39f, Enough = 0.25f;

    /// <summary>The syringe's tip stands off centre, because it squirts sideways, and this far inside the chamber.</summary>
    private const float TipShift = -0.018f, TipInset = 0.018f;

    private static readonly Color Rim = "#B7A3FF";

    /// <summary>Where a case is shown small, its rims follow every other point and have fewer sides.</summary>
    private static readonly Detail Fine = new(RingStride: 1, TubeSides: 8, BevelSteps: 2),
        Coarse = new(RingStride: 2, TubeSides: 5, BevelSteps: 1);

    public static string PathOf(int pattern) => $"Liquid_0{pattern + 1}";

    /// <summary>A chamber's liquid, before the chamber gives it its shape.</summary>
    public static Material Liquid() => new("LiquidChamber") { Blending = Blending.Alpha };

    /// <summary>Builds the table and the meshes ahead of time. Safe on any thread.</summary>
    public static void Prepare()
    {
        Assets.Load<AllInjectConfig>(AllInjectConfig.Path);
        Template.At(Syringe.TemplatePath).Draft();
        for (var index = 0; index < InjectionDrawings.All.Count; index++)
        {
            Build(index);
        }
    }

    [Resource(StepInjectUI.ColorTable)]
    private static ColorAsset01 Colors() =>
        new(["#FF5C9E", "#FFD02E", "#38C2FA", "#9A66FF", "#4FD65F", "#FF3D57", "#FF9A2E", "#22D9BE", "#4A74FF"]);

    [ResourceSet]
    private static IEnumerable<Resource> Models() =>
        Enumerable.Range(0, GameSettingPrefs.Totalinject).Select(index => Resource.Of(PathOf(index), () => Build(index)));

    [Resource(AllInjectConfig.Path)]
    private static AllInjectConfig Table()
    {
        var inlets = InjectionDrawings.All
            .Select(pattern => Array.ConvertAll(pattern.Chambers, part => Inlet(part.Outline))).ToList();
        return new([.. PhoneDesigns.All.Select(PlaceOn).Select(place => new InjectConfigList(
            [.. InjectionDrawings.All.Zip(inlets, (pattern, tips) => Fitted(pattern, tips, place))]))]);
    }

    /// <summary>The middle of the face below the camera.</summary>
    private static Vector3 PlaceOn(PhoneDesign phone)
    {
        var top = phone.Windows.SelectMany(window => Contour.Trace(window)).Min(edge => edge.Point.Y) - CaseMesh.RimWidth;
        return new(0, (top + phone.Body.Y + Bevel) / 2, CaseMesh.FaceZ);
    }

    private static Inject Fitted(InjectionPattern pattern, Vector2[] tips, Vector3 place) => new(
        place,
        new([.. pattern.Chambers.Zip(tips, (chamber, tip) => new InjectElement(
            Enough,
            Full,
            (int)chamber.Color,
            LocalPos: new(tip.X, Depth / 2, -tip.Y),
            LiquidY: StageClips.BenchPosition.Y + (place + tip.WithZ(0)).Turned(Turn.Of(StageClips.BenchAngles)).Y))]));

    /// <summary>Straight above the chamber's lowest point, so that the stream has a free fall to the bottom.</summary>
    private static Vector2 Inlet(Outline chamber)
    {
        const float step = 0.005f;
        var floor = chamber.Points.Where(point => point.Y < chamber.Min.Y + step).ToList();
        var inlet = new Vector2((floor.Min(point => point.X) + floor.Max(point => point.X)) / 2 + TipShift, chamber.Max.Y);
        while (chamber.Distance(inlet) > -TipInset && inlet.Y > chamber.Min.Y)
        {
            inlet.Y -= step;
        }

        return inlet;
    }

    private static SceneObject Build(int index)
    {
        var pattern = InjectionDrawings.All[index];
        return new SceneObject()
            .Holding(pattern.Chambers.Select((chamber, turn) => Chamber(chamber.Outline, turn + 1)))
            .Holding(Model.Of("Setting", Model.Once(pattern, () => Setting(pattern))));
    }

    private static SceneObject Chamber(Outline outline, int turn)
    {
        var middle = (outline.Min + outline.Max) / 2;
        var mesh = Model.Once(outline, () =>
        {
            Mesh Body(int bevelSteps) => Meshes.Extrude(Softened(outline).At(-middle.X, -middle.Y), Depth, Bevel, bevelSteps)
                .At(0, 0, 0.015f).Turned(x: -90);

            var body = Body(bevelSteps: 4);
            body.Distant = Body(bevelSteps: 2);
            return body;
        });
        var liquid = Liquid()
            .Set("_HalfWidth", mesh.Bounds.Size.X / 2)
            .Set("_Brim", Brim);
        return Model.Of($"Chamber{turn}", mesh, liquid).Placed(middle.X, 0, -middle.Y).With(
            new StepIndex { StepNum = turn },
            new MatCloner { Rotate = true },
            new Wobble { WobbleSpeed = 1.3f + 0.1f * turn, Recovery = 1.3f });
    }

    private static Outline Softened(Outline outline) => outline.Rounded(Bevel + 0.002f);

    private static Mesh Setting(InjectionPattern pattern)
    {
        var setting = SettingMesh(pattern, Fine);
        setting.Distant = SettingMesh(pattern, Coarse);
        return setting;
    }

    /// <summary>The rims that the chambers sit in, and the trim.</summary>
    private static Mesh SettingMesh(InjectionPattern pattern, Detail detail)
    {
        var rims = pattern.Chambers.Select(chamber => Softened(chamber.Outline).Offset(RimWidth / 3).Ring(0.012f))
            .Select(ring => ring.Where((_, i) => i % detail.RingStride == 0).ToArray())
            .Select(ring => Meshes.Tube([.. ring, ring[0], ring[1]], RimWidth * 0.8f, sides: detail.TubeSides))
            .Select(tube => tube.Painted(Rim, gloss: 1));
        var trim = pattern.Trim.Select(part => Meshes.Extrude(part.Outline, Depth, bevel: 0.005f, detail.BevelSteps)
            .At(0, 0, 0.02f).Painted(part.Color, gloss: 0.9f));
        return Meshes.Merge(rims.Concat(trim)).Turned(x: -90);
    }

    /// <summary>Which points of a rim's ring the tube follows, how many sides it has, and the steps of a trim's bevel.</summary>
    private readonly record struct Detail(int RingStride, int TubeSides, int BevelSteps);
}
