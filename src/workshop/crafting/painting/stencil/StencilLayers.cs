namespace CaseWorkshop.Crafting;

/// <summary>
/// The paint step of a stencil order. Sheet after sheet is laid, sprayed through in its colour and peeled off; the player
/// pulls off the last one. The step calls <see cref="PrepareStencil"/> and waits to be called back.
/// </summary>
public sealed class StencilLayers : Component
{
    private const float RollSeconds = 1, TraySeconds = 0.5f;

    /// <summary>Room kept beside a can that the tray brings into view, in the tray's units.</summary>
    private const float TrayMargin = 24;

    /// <summary>How soon the parts of the holes that still lack paint show once the finger is up, and go once it is down.</summary>
    private const float ShowLeftSeconds = 0.35f;

    /// <summary>The alpha from which a texel counts as sprayed: thin mist does not.</summary>
    private const byte SolidPaint = 210;

    private static readonly Vector3 OffScreen = new(0, -1500, 0);
    private static readonly string[] LockFaces = ["Ok", "LockMask", "VipMask", "VipTry", "DisVipTry"];

    /// <summary>The design that the order's glue step picked, and the set that it comes from.</summary>
    private static (StencilConfig Config, Stencil Design)? pickedAhead;

    private readonly HapticPermit isVibrate = new();
    private Stencil _curStencil = null!;
    private StencilPaper MaskShape = null!;
    private SceneObject MaskShape_Tran = null!;
    private PaintLayer _channelCounter = null!;
    private PaintMask _paintMask = null!;
    private SceneObject _maskHolder = null!;

    public required Workpiece Workpiece { get; init; }

    /// <summary>Swallows taps while the first sheet is laid and the last one pulled.</summary>
    public required SceneObject _uiMask { get; init; }

    /// <summary>The palette's tray.</summary>
    public required ScrollView chooseColor { get; init; }

    public required StencilPeel Peel { get; init; }

    /// <summary>The current layer, from 0.</summary>
    public int stencilStep { get; private set; }

    /// <summary>A sheet lies flat and waits for paint.</summary>
    public bool IsSpraying { get; private set; }

    public bool CompleteAllStencil => stencilStep >= LayerCount;

    /// <summary>The texels sprayed through the current sheet.</summary>
    public int CountA => _channelCounter.Counts.Alpha;

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static bool IsImproved => GameSettingPrefs.Stencil_improvement;

    private static int StencilIndex => CommonDebugData.InGodMode && GameSettingPrefs.DebugForStencil
        ? GameSettingPrefs.DebugStencilIndex
        : GameSettingPrefs.StencilIndex;

    private int LayerCount => _curStencil.ColorIndex.Length;

    private Stencil_ImprovementControl? Improvement => Workpiece.Model.Find<Stencil_ImprovementControl>();

    /// <summary>Picks the order's design while the case is being glued, and starts cutting its sheets.</summary>
    public static void PrepareAhead(Workpiece workpiece)
    {
        var config = workpiece.Stencils.Config();
        var design = config.Stencils[StencilIndex];
        design.Prepare(withDrawings: IsImproved);
        pickedAhead = (config, design);
    }

    public void PrepareStencil(Action finished)
    {
        var config = Workpiece.Stencils.Config();
        var picked = pickedAhead is (var set, var design) && ReferenceEquals(set, config) ? design : null;
        _curStencil = picked ?? config.Stencils[StencilIndex];
        pickedAhead = null;
        UpdateSlider();
        Game.FillAmount.SetFillValue(0);
        _uiMask.Show();
        SetStatus(blocked: true);
        Run(Play(config, finished));
    }

    protected override void OnDestroy() => _curStencil?.Unload();

    private static void SetStatus(bool blocked)
    {
        GameSettingPrefs.GlobalMask = blocked;
        if (BrushManager.Instance.SprayCanView.IfExists() is not { } can)
        {
            return;
        }

        if (blocked)
        {
            can.Hide();
            can.Owner.Hide();
        }
        else
        {
            can.Show();
        }
    }

    private static SceneObject Spawn((string Plain, string Improved) template, Vector3 position, Vector3 scale) =>
        Template.Spawn(IsImproved ? template.Improved : template.Plain, PhoneManager.Instance.PhoneRoot_Phone)
            .Placed(position).Scaled(scale.X, scale.Y, scale.Z);

    private static IEnumerable<Wait> Interlude()
    {
        var isOver = false;
        QXPInterstitalManager.ShowInterstitials("StencilLayerChange", () => isOver = true);
        yield return Wait.Until(() => isOver);
    }

    private IEnumerable<Wait> Play(StencilConfig config, Action finished)
    {
        // Readying the counter and cutting the sheets each get a frame to themselves.
        yield return Wait.NextFrame;
        CreatProps(config, Workpiece.Stencils);
        yield return Wait.NextFrame;
        Improvement?.InitPhoneCases(LayerCount, _curStencil.StencilImprove_Aplha);
        while (!CompleteAllStencil)
        {
            yield return Wait.For(PlayOverPaper());
            yield return Wait.For(Spray());
            if (GameSettingPrefs.MidIntersMisc)
            {
                yield return Wait.For(Interlude());
            }

            SetStatus(blocked: true);
            if (!CompleteAllStencil)
            {
                yield return Wait.For(PlayRappiedPaper());
            }
        }

        BeginFinalPeel(finished);
    }

    private void CreatProps(StencilConfig config, StencilKit kit)
    {
        MaskShape = Spawn(kit.Paper, config.stencilPos, kit.PaperScale).Get<StencilPaper>();
        MaskShape_Tran = Spawn(kit.Counter, config.stencil_TranPos, kit.CounterScale);
        _channelCounter = MaskShape_Tran.Get<PaintSurface>().AddLayer(Material.TextureName, Workpiece.FullSize);
        _channelCounter.Threshold = SolidPaint;

        var place = IsImproved ? config.MaskPos.WithZ(0.05f) : config.MaskPos;
        var scale = IsImproved ? config.MaskScale.WithZ(0.05f) : config.MaskScale;
        var mask = _maskHolder = Template.Spawn(StencilTemplates.MaskPath, PhoneManager.Instance.PhoneRoot_Phone);
        _paintMask = mask.Placed(place).Scaled(scale.X, scale.Y, scale.Z).Turned(0, 180, 0).FindBelow<PaintMask>()!;
    }

    private IEnumerable<Wait> PlayOverPaper()
    {
        _paintMask.Shape = _curStencil.MaskTextures[stencilStep];
        yield return Wait.NextFrame;
        MaskShape.SetMaterial(_curStencil.MatTextures[stencilStep]);
        if (stencilStep > 0)
        {
            _curStencil.LetGoOfSheet(stencilStep - 1);
        }

        Improvement?.NextPhoneCases(stencilStep);
        UpdateSlider();
        Game.SoundManager.PlaySFX("sticking_stencil_paper_on_the_phone");
        yield return Wait.For(MaskShape.Roll(StencilPaper.Lifted, StencilPaper.Flat, RollSeconds));

        _uiMask.Hide();
        SetStencilColor();
        SetStatus(blocked: false);
    }

    /// <summary>
    /// A layer never ends in the middle of a stroke. The bar measures the very count that ends it, and between strokes the
    /// parts of the holes that do not count yet shimmer, so that the last few percent can be found.
    /// </summary>
    private IEnumerable<Wait> Spray()
    {
        var enough = IsImproved ? _curStencil.StencilImprove_AlphaPixes[stencilStep] : _curStencil.AlphaPixes[stencilStep];
        var left = ShowLeft(_curStencil.MaskTextures[stencilStep]);
        var shown = 0f;
        IsSpraying = true;
        while (CountA < enough || Pointer.Touching)
        {
            yield return Wait.NextFrame;
            Game.FillAmount.SetFillValue(CountA / (float)enough);
            var goal = Pointer.Touching || CountA == 0 ? 0 : 1;
            shown = Num.Approach(shown, goal, Clock.Delta / ShowLeftSeconds);
            left.Set("_Show", shown);
        }

        MaskShape_Tran.Get<MeshView>().Enabled = false;
        IsSpraying = false;
        stencilStep++;
    }

    /// <summary>Lets the counting layer, unseen until now, show what its holes still lack.</summary>
    private Material ShowLeft(Texture holes)
    {
        var view = MaskShape_Tran.Get<MeshView>();
        var left = view.OwnMaterial().Set("_Holes", holes).Set("_Enough", SolidPaint / 255f).Set("_Show", 0);
        view.Enabled = true;
        return left;
    }

    private IEnumerable<Wait> PlayRappiedPaper()
    {
        _channelCounter.Reset();
        Game.FillAmount.SetFillValue(0);
        Game.SoundManager.PlaySFX(StencilPaper.PeelSound);
        yield return Wait.For(MaskShape.Roll(StencilPaper.Flat, StencilPaper.Lifted, RollSeconds).EachStep(Shock));
    }

    private void Shock() => Util.Haptic(isVibrate, Haptic.Failure);

    /// <summary>Picks the layer's can, even a locked one. Where the palette has none, the first can stands in.</summary>
    private void SetStencilColor()
    {
        var (cans, index) = (BrushManager.Instance.BrushIconList, _curStencil.ColorIndex[stencilStep]);
        if (cans.Find(icon => icon.Owner.Get<IfBrushIconGradien>().Index == index) is not { } can)
        {
            BrushManager.Instance.SelectBrushIcon();
            return;
        }

        can.Pick.Enabled = true;
        can.Pick.Click();
        can.Owner.Remove<PlayVipRv>();
        Array.ForEach(LockFaces, face => can.Owner.Child(face).Hide());
        ScrollTo(can.Owner);
    }

    /// <summary>
    /// Brings the layer's can into the tray's view, as little as it takes: a tray that already shows it stays where the
    /// player left it, rather than sliding to a new place with every sheet.
    /// </summary>
    private void ScrollTo(SceneObject can)
    {
        var (row, window) = (chooseColor.Content, chooseColor.Viewport.Width);
        var (start, width) = (NavigationButton.GetPosx(chooseColor, can), can.Box.Width);
        var shown = -row.Offset.X;
        var wanted = Math.Clamp(shown, start + width + TrayMargin - window, start - TrayMargin);
        wanted = Math.Clamp(wanted, 0, MathF.Max(row.Width - window, 0));
        if (MathF.Abs(wanted - shown) < 1)
        {
            return;
        }

        chooseColor.Stop();
        row.ShiftTo(row.Offset.WithX(-wanted), TraySeconds, Ease.OutCubic);
    }

    private void UpdateSlider()
    {
        Game.FillObject.Show();
        Game.FillAmount.SetText($"{Math.Min(stencilStep + 1, LayerCount)}/{LayerCount}");
    }

    private void BeginFinalPeel(Action finished)
    {
        chooseColor.Owner.SlideTo(OffScreen, TraySeconds);
        _uiMask.Show();
        SetTex();
        Peel.Begin(MaskShape, Workpiece.Stencils.HintLift, peeled: () => Game.CreateEffectTip(() =>
        {
            ClearAway();
            finished();
        }));
    }

    private void SetTex()
    {
        var picture = Improvement?.ScreenShot() ?? Workpiece.Material.TextureOf(MLStringDefine._paint)?.Copy();
        PhoneManager.Instance.Texture2D = picture;
        if (GameSettingPrefs.ChangeMakersOrder && GameSettingPrefs.DayIndex <= 3)
        {
            Workpiece.Material.Set(MLStringDefine._paint, picture);
        }
    }

    /// <summary>
    /// The sheet, the counting layer and the mask are the step's own: they go with it, and their layers, texel maps and
    /// pictures with them, rather than staying to the end of the order. The step lives on until then, so it forgets them.
    /// </summary>
    private void ClearAway()
    {
        _maskHolder.Destroy();
        MaskShape.Owner.Destroy();
        MaskShape_Tran.Destroy();
        (_maskHolder, MaskShape, MaskShape_Tran, _paintMask, _channelCounter) = (null!, null!, null!, null!, null!);
        Peel.LetGo();
        Game.FillAmount._Text.Owner.Hide();
        Improvement?.NextPaintTexture();
        _curStencil.Unload();
    }
}
