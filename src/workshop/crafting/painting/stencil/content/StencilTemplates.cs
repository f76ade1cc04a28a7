namespace CaseWorkshop.Crafting;

/// <summary>The things that lie on a case while it is stencilled, and the stencil's share of the paint step's screen.</summary>
public static class StencilTemplates
{
    /// <summary>Among the templates that an order builds later, so that the scene's load draws the sheet and its counter ahead.</summary>
    public const string PaperPath = "Prefabs/normalstencil", ImprovedPaperPath = PaperPath + "_improvement";
    public const string CounterPath = PaperPath + "_tran", ImprovedCounterPath = CounterPath + "_improvement";
    public const string MaskPath = "LiveOps_2/Prefabs/Mask";

    /// <summary>Before the shadows of the tools, which fall on the paper.</summary>
    private const int PaperQueue = Material.TransparentQueue - 110;

    /// <summary>Over the paper, whose holes show it, and under the shadows of the tools.</summary>
    public const int LeftQueue = PaperQueue + 1;

    private const string Transparent = "LiveOps_2/Arts/Textures/Transparent";

    public static StencilLayers Screen(Workpiece workpiece, ScrollView tray)
    {
        var (shield, drag, hand) = (Widgets.Shield().Hidden(), new DragUI().Stretch(), Widgets.Hand());
        var arrow = Widgets.Picture("UI/Stencil/pull").With(new AnimatedButtonViewL { _frequency = 5, _magnitude = 0.12f });
        var peel = Widgets.Group("Peel", drag, arrow, hand).Hidden()
            .Add(new StencilPeel { _dragUi = drag, hand = hand, pullIt = arrow });
        return Widgets.Group("Stencil", shield, peel)
            .Add(new StencilLayers { Workpiece = workpiece, _uiMask = shield, chooseColor = tray, Peel = peel });
    }

    /// <summary>
    /// Where the rolling sheet and its shadow can reach. The roll carries each point along the fold's heading, (-0.6, 0.8)
    /// in the sheet's plane, up to the fold, which by the time the sheet has faded has crossed a little more than the
    /// sheet's whole extent along that heading; so a corner ends well past the sheet's side. A kit scales its sheet alike
    /// across and along, so that holds in the sheet's own space. The turns of the roll, its lift and the fall of the
    /// shadow down and to the left stay within a quarter of the sheet's length round that. Told to the renderer, a sheet
    /// lying on the case while it is sprayed costs only this box to restore in each frame, not the whole picture.
    /// </summary>
    private static Bounds RollsWithin(Bounds sheet)
    {
        var size = sheet.Size;
        var reach = 1.1f * (0.6f * size.X + 0.8f * size.Y);
        var carried = new Vector3(-0.6f * reach, 0.8f * reach, 0);
        var margin = new Vector3(new Vector2(0.25f * MathF.Max(size.X, size.Y)), 0);
        return new(
            Vector3.Min(sheet.Min, sheet.Min + carried) - margin - new Vector3(0, 0, 0.02f),
            Vector3.Max(sheet.Max, sheet.Max + carried) + margin + new Vector3(0, 0, 0.4f));
    }

    /// <summary>A hidden sheet, of this size before its kit scales it.</summary>
    public static SceneObject Paper(Vector2 size)
    {
        var face = new Material("StencilPaper")
        {
            Blending = Blending.Alpha,
            TwoSided = true,
            Queue = PaperQueue,
            MovesWithin = RollsWithin,
        };
        face.WritesDepth = true;
        var shadow = new Material("StencilShadow")
        {
            Blending = Blending.Alpha,
            TwoSided = true,
            Queue = PaperQueue - 1,
            MovesWithin = RollsWithin,
        };
        var mesh = Model.Once((nameof(Paper), size), () => Meshes.Quad(size.X, size.Y, cells: 56));
        var corner = new SceneObject("pullit").Placed(0.44f * size.X, -0.36f * size.Y, 0);
        return new SceneObject().Holding(corner).Hidden().With(
            new MeshView(mesh, face.Set(MLStringDefine._paint, Assets.Load<Texture>(Transparent)), shadow),
            new PaintSurface { IgnoresMask = true },
            new StencilPaper { pullit = corner, RollingMesh = mesh, FlatMesh = Flat(size) });
    }

    /// <summary>
    /// The layer behind the holes that counts the paint. Once scaled, it has to be as large as the paper. It is unseen
    /// but while a sheet is sprayed, when it shows what the sheet's holes still lack; until then it has none.
    /// </summary>
    public static SceneObject Counter(Vector2 size)
    {
        var none = Assets.Load<Texture>(Transparent);
        var material = new Material("StencilLeft")
        {
            Blending = Blending.Alpha,
            Queue = LeftQueue,
            TestsDepth = false,
            Texture = none,
        };
        material.Set("_Holes", none);
        return new SceneObject().With(new MeshView(Flat(size), material) { Enabled = false }, new PaintSurface());
    }

    private static Mesh Flat(Vector2 size) => Model.Once((nameof(StencilTemplates), size), () => Meshes.Quad(size.X, size.Y));

    /// <summary>Gives a case the copies on which the improved stencil keeps its layers apart.</summary>
    public static SceneObject Improve(SceneObject model)
    {
        SceneObject[] layers = [LayerCase(1), LayerCase(2), LayerCase(3)];
        var undercoat = Assets.Load<Texture>("LiveOps_2/Arts/Grey2");
        return model.Holding(layers)
            .With(new Stencil_ImprovementControl { m_StepPhoneCases = layers, glueTexture2D = undercoat });
    }

    [Resource(PaperPath), Resource(ImprovedPaperPath)]
    private static SceneObject PhonePaper() => Paper(CaseMesh.TextureSpan / 2).With(MakersInReach.Mark(Maker.Stencil));

    [Resource(CounterPath), Resource(ImprovedCounterPath)]
    private static SceneObject PhoneCounter() => Counter(CaseMesh.TextureSpan).With(MakersInReach.Mark(Maker.Stencil));

    [Resource(MaskPath)]
    private static SceneObject Mask() => new SceneObject().Holding(
        new SceneObject("Holes").With(new PaintMask()).Scaled(CaseMesh.TextureSpan.X / 2, CaseMesh.TextureSpan.Y / 2, 1));

    [Resource(Transparent)]
    private static Texture NoPaint() => Texture.Clear;

    /// <summary>Only used where the improved stencil is switched on, so only then is a load readied for its layers.</summary>
    [Resource("Prefabs/phone_glue_improvement")]
    private static SceneObject ImprovedCase() => Improve(Template.At(MLStringDefine.PhoneGlue).Draft())
        .With(new InPlayWhen(() => GameSettingPrefs.Stencil_improvement && MakersInReach.Includes(Maker.Stencil)));

    private static SceneObject LayerCase(int number) => new SceneObject($"phone_layer_{number}")
        .With(new MeshView(null, new Material("StencilCase")), new HitMesh(), new PaintSurface()).Hidden();
}
