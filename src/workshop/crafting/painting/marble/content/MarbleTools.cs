namespace CaseWorkshop.Crafting;

/// <summary>The dropper bottle, the needle and the tongs.</summary>
internal static class MarbleTools
{
    private const string Held = "Bottle", Drop = "Drop", Return = "BottleReturn", Twirl = "BottleChangeColor";
    private const string Jaws = "Jaws", LeftJaw = "Left", RightJaw = "Right", Glow = "Glow", Shade = "Shade";
    private const float DripSeconds = 0.34f, LetGoAt = 0.17f;

    /// <summary>
    /// The tongs let go by spreading from <see cref="LetsGoAt"/> until, at <see cref="OffScreenAt"/>, they are off the screen. In a wider window each
    /// jaw goes on at the speed it had, and is put away as soon as it is out of sight, by the end of the dip at the latest.
    /// </summary>
    private const float LetsGoAt = 4.4f, OffScreenAt = 5, Spread = 4, OutOfSightBy = 6;

    /// <summary>The middle of a jaw across, in the tongs' own measure before they spread.</summary>
    private const float JawX = 0.33f;

    /// <summary>Where the bottle's nozzle is, and how the bottle leans, at rest and over the middle of the water.</summary>
    private static readonly Vector3 Resting = new(-0.5f, 0.26f, 0.5f), RestingAngles = new(14, 0, 22);

    private static readonly Vector3 Dripping = new(-0.02f, 0.13f, 0.62f), DrippingAngles = new(30, 0, 32);

    private static readonly Color Steel = "#E4E2F5";

    public static PouringToolView Bottle(Color firstPaint)
    {
        var paint = new Material("Toy") { Color = firstPaint };
        var bottle = Model.Of(Held, BottleMesh).With(new DropShadow(ShadowLevel.Work))
            .Holding(Model.Of("Liquid", LiquidMesh, paint).With(new PouringToolLiquidView(), new DropShadow(ShadowLevel.Work)));
        var drop = Model.Of(Drop, DropMesh, paint).With(new PouringToolLiquidView()).Scaled(0);
        var animator = new Animator(BottleClips())
            .On(PouringToolView.DripTrigger, PouringToolView.DripState, fade: 0.08f)
            .On(PouringToolView.ChangeTrigger, Twirl, from: PouringToolView.IdleState, fade: 0.1f);
        return new SceneObject("PouringTool").Holding(bottle, drop).Hidden().With(animator).Add<PouringToolView>();
    }

    /// <summary>It stands along its holder's z, and leans to the lower right to keep its point in sight.</summary>
    public static StiringToolView Needle(StiringConfig config)
    {
        var model = Model.Of("Model", NeedleMesh).With(new DropShadow(ShadowLevel.Work));
        model.LocalRotation = Turn.Between(Vector3.UnitY, new Vector3(-0.5f, 0.5f, 0.7f).Unit());
        var needle = new SceneObject("Needle").Holding(model);
        return new SceneObject("StiringTool").Holding(needle).Hidden()
            .Add(new StiringToolView { config = config, needleTransform = needle });
    }

    /// <summary>They grip the case's sides for the dip. Afterwards a shade and a glow set it off from the water.</summary>
    public static SceneObject Tongs()
    {
        var waiting = new Clip("Await", seconds: 0.1f).Scale(Jaws, (0, 0)).Scale(Shade, (0, 0));
        var dipping = new Clip("Dip", seconds: OutOfSightBy)
            .Active(Glow, from: 4)
            .Scale(Shade, (3.9f, 0), (4.5f, 1))
            .Scale(Jaws, (1, 1.3f, 1, 1), (1.25f, 1, 1, 1, Ease.InQuad), (LetsGoAt, 1, 1, 1), (OffScreenAt, Spread, 1, 1, Ease.InCubic))
            .Move($"{Jaws}/{LeftJaw}", (jaw, time) => GoOutOfSight(jaw, time, side: -1))
            .Move($"{Jaws}/{RightJaw}", (jaw, time) => GoOutOfSight(jaw, time, side: 1))
            .Event(MarbleClips.TouchSeconds, _ => MarblePaintingAnimationController.OnDipped());
        var dusk = Specks.Of(Specks.Mist.Texture!).Set(Material.ColorName, Theme.Secondary.Lip);
        var jaws = new SceneObject(Jaws).Holding(Model.Of(LeftJaw, LeftJawMesh), Model.Of(RightJaw, RightJawMesh));
        return new SceneObject("Tongs")
            .Holding(jaws, Model.Of(Shade, () => Meshes.Quad(2.3f, 3.4f), dusk).Placed(0, 0, -0.16f))
            .Holding(CaseEffects.Glow().Named(Glow).Placed(0, 0, -0.1f))
            .With(new Animator(waiting, dipping).On("Await", "Await").On("Dip", "Dip"), new MarblePaintingAnimationController());
    }

    private static Clip[] BottleClips() =>
    [
        new Clip(PouringToolView.IdleState, seconds: 2.4f, loops: true)
            .Position(Held, (0, Resting), (1.2f, Resting + new Vector3(0, 0.025f, 0)), (2.4f, Resting))
            .Angles(Held, (0, RestingAngles))
            .Scale(Held, (0, 1)),
        new Clip(PouringToolView.DripState, DripSeconds)
            .Position(Held, (0, Resting), (LetGoAt, Dripping, Ease.OutCubic))
            .Angles(Held, (0, RestingAngles), (LetGoAt, DrippingAngles))
            .Scale(Held, (0.08f, 1), (0.22f, 0.8f, 1.06f, 1), (DripSeconds, 1))
            .Position(Drop, (LetGoAt, Dripping), (DripSeconds, 0, 0, MarbleTank.WaterZ, Ease.InQuad))
            .Scale(Drop, (LetGoAt - 0.04f, 0), (LetGoAt + 0.05f, 1))
            .Then(Return),
        new Clip(Return, seconds: 0.45f)
            .Position(Held, (0.05f, Dripping), (0.45f, Resting))
            .Angles(Held, (0.05f, DrippingAngles), (0.45f, RestingAngles))
            .Scale(Drop, (0, 0))
            .Then(PouringToolView.IdleState),
        new Clip(Twirl, seconds: 0.8f)
            .Move(Held, (bottle, time) =>
                bottle.LocalRotation = Turn.Of(RestingAngles) * Turn.Of(0, 720 * Num.Smooth(0, 0.8f, time), 0))
            .Scale(Held, (0, 1), (0.5f, 0.6f), (0.8f, 1, Ease.OutBack))
            .Then(PouringToolView.IdleState, fade: 0.2f),
    ];

    /// <summary>The nozzle is at the origin, with the bottle above it.</summary>
    private static Mesh BottleMesh()
    {
        var nozzle = Shape.Capsule(new(0, 0.012f, 0), new(0, 0.11f, 0), 0.012f, 0.03f).Painted(Theme.Paper, gloss: 0.9f);
        var ribs = Shape.Capsule(new(0.058f, 0.125f, 0), new(0.058f, 0.165f, 0), 0.009f).Around(12);
        var cap = (Shape.Cylinder(0.06f, 0.07f, rounding: 0.014f).At(0, 0.145f, 0) + ribs).Painted(Theme.Coin.Face, gloss: 0.9f);
        var label = Meshes.Lathe([new(0.108f, 0.315f), new(0.114f, 0.32f), new(0.114f, 0.41f), new(0.108f, 0.415f)]);
        var heart = Shape.Extrude(Outline.Heart(0.066f), 0.02f, rounding: 0.008f).Turned(z: -20).At(0, 0.365f, 0.112f);
        var fittings = (nozzle + cap + heart.Painted(Theme.Pink, gloss: 1)).ToMesh(1400, detail: 0.004f);
        return Meshes.Merge(fittings, label.Painted(Theme.Paper));
    }

    private static Mesh LiquidMesh() => Blob(
        sides: 32,
        new(0.048f, 0.17f), new(0.09f, 0.215f), new(0.11f, 0.29f), new(0.11f, 0.44f), new(0.085f, 0.51f), new(0, 0.525f));

    private static Mesh DropMesh() => Blob(sides: 14, new(0, -0.04f), new(0.032f, -0.026f), new(0.036f, 0.008f), new(0, 0.075f));

    /// <summary>A white, glossy body turned from a smooth curve, for a paint's material to colour.</summary>
    private static Mesh Blob(int sides, params Vector2[] profile)
    {
        var curve = Meshes.Spline(Array.ConvertAll(profile, point => point.WithZ(0)), stepsBetween: 4);
        return Meshes.Lathe(curve.Select(point => point.XY()), sides).Painted(Color.White, gloss: 1);
    }

    private static Mesh NeedleMesh()
    {
        var point = Shape.Capsule(new(0, -0.012f, 0), new(0, 0.16f, 0), 0.004f, 0.009f).Painted(Steel, gloss: 1);
        var collar = Shape.Cylinder(0.019f, 0.032f, rounding: 0.007f).At(0, 0.165f, 0).Painted(Theme.Coin.Face, gloss: 1);
        var grip = Shape.Capsule(new(0, 0.19f, 0), new(0, 0.36f, 0), 0.02f, 0.03f).Painted(Theme.Pink, gloss: 1)
            .Marked(Shape.Stripes(new(0.6f, 1, 0), 0.016f, 0.03f), Theme.Paper, gloss: 1);
        var knob = Shape.Ball(0.036f).At(0, 0.405f, 0).Painted(Theme.Coin.Face, gloss: 1);
        return (point + collar + grip + knob).ToMesh(1800, detail: 0.003f);
    }

    /// <summary>
    /// Places a jaw as the tongs spread and, after they have left the screen, further out at the same speed, until it is
    /// out of what the camera shows.
    /// </summary>
    private static void GoOutOfSight(SceneObject jaw, float time, float side)
    {
        // The speed of the spreading at its end, as that of a jaw in the spread tongs' measure.
        const float speed = JawX * 3 * (Spread - 1) / (OffScreenAt - LetsGoAt) / Spread;
        jaw.LocalPosition = new(side * speed * MathF.Max(0, time - OffScreenAt), 0, 0);
        jaw.LocalScale = Vector3.One;
        var camera = Camera.Main;
        var gone = time >= OutOfSightBy || time > OffScreenAt && camera is not null
            && !camera.ScreenArea(jaw.Get<MeshView>().WorldBounds).Overlaps(camera.Shows);
        jaw.LocalScale = new(gone ? 0 : 1);
    }

    /// <summary>The jaw on the right, with its arms and grip; the tongs are the pair of it.</summary>
    private static Mesh RightJawMesh()
    {
        var jaw = Shape.Box(0.05f, 0.3f, 0.12f, rounding: 0.022f).At(JawX, 0, 0).Painted(Theme.Coin.Face, gloss: 0.9f);
        var arms = Shape.Arc(new(0.345f, 0, 0.02f), new(0.36f, 0, 0.26f), new(0.47f, 0, 0.34f), 0.014f).Row(2, new(0, 0.18f, 0));
        var grip = Shape.Capsule(new(0.48f, -0.12f, 0.35f), new(0.48f, 0.12f, 0.35f), 0.042f).Painted(Theme.Pink, gloss: 1);
        return (jaw + arms.Painted(Steel, gloss: 1) + grip).ToMesh(1100, detail: 0.006f).At(0, -0.1f, 0);
    }

    private static Mesh LeftJawMesh() => Model.Once(RightJawMesh).Scaled(-1, 1, 1);
}
