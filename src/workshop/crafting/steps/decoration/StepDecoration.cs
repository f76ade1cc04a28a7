/*
 * Runs the decoration step from its opening slide to the hand-over to the next step. OnStart
 * readies the case, spawns the marker pen, opens the sticker tab and wires the controls; the next
 * and cancel buttons appear only once the lists have slid in. Switching tabs goes through OpenTab,
 * which sets the paint mode in Game that decides how touches are treated. The next button leads to
 * OnResult, which tidies up the case before handing over. The handlers for placed things and
 * requests work on the same selection and drawing.
 */
namespace CaseWorkshop.Crafting;

/// <summary>
/// The player puts stickers and 3D items on the finished case and draws on it, for as long as they like. The order flow
/// shows it and calls <see cref="InitBubble"/>.
/// </summary>
public partial class StepDecoration : CraftingStep
{
    private const int StateId = 5;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Set during OnStart by CreatMarkPenModle, and needed by HideMarkPen, so no tab may be opened
    /// by its click handler before then.
    /// </summary>
    private MarkerPen m_MarkPenModle = null!;
    /// <summary>
    /// Stays null until the marker tab is first opened, so clearing the case has to allow for there
    /// being no drawing.
    /// </summary>
    private PaintLayer? drawing;

    /// <summary>The step that is under way, if any.</summary>
    public static StepDecoration? Current { get; private set; }

    public override GameStepType Kind => GameStepType.Decoration;

    public DecorationJob Job { get; init; } = DecorationJob.PhoneCase;

    public required NextButtonView _nextButtonView { get; init; }

    /// <summary>Takes all decoration off again.</summary>
    public required Button m_Cancle { get; init; }

    /// <summary>The tabs and their lists, which slide in.</summary>
    public SceneObject m_ImageBg { get; } = Widgets.Group("Lists");

    public required DecorationTab Stickers { get; init; }

    public required DecorationTab Items { get; init; }

    public required DecorationTab Markers { get; init; }

    /// <summary>Holds a brush for each marker.</summary>
    public SceneObject markPenTool { get; } = new("MarkPenTool");

    public required StickerControl m_stickerControl { get; init; }

    public required HandHint m_HandTip { get; init; }

    public void On2DClick() => OpenDragTab(Stickers, PaintType.Sticker_2D);

    public void On3DClick()
    {
        // Clearing the selection makes ShowHandle hide the sticker control while another tab is in
        // use.
        StickerConfig.CurSelectStick = null;
        OpenDragTab(Items, PaintType.Sticker_3D);
    }

    public void OnMarkClick()
    {
        StickerConfig.CurSelectStick = null;
        // The drawing is created on the first visit only; later visits go on with the same one,
        // keeping what was drawn.
        drawing ??= MarkerTemplates.AddDrawing(DecoratedCase.Model);
        OpenTab(Markers, PaintType.MarkPen);
        BrushManager.Instance.SelectMarkIcon();
    }

    protected override void OnEnable()
    {
        Current = this;
        // Paired with the removal in OnDisable, so that colours are checked against the request
        // only while the step is enabled.
        PaintInput.PaintColor += CheckoutMarkPen;
    }

    protected override void OnStart()
    {
        Game.ShieldPaint = PaintInput.FingerDown = false;
        // An acrylic case takes no marker, so both the preparation of its drawing and the tab's
        // button are left out.
        var offersMarkers = MissionManager.Instance.PrepareType != PrepareType.Acrylic;
        if (offersMarkers)
        {
            // The case's layers go, but the marker's film would map the same mesh again, in the frame of its tab.
            MarkerTemplates.PrepareDrawing(DecoratedCase.Model);
        }

        DecoratedCase.Model.Find<PaintSurface>()?.RemoveLayers();
        CharmModels.Prepare([.. ItemManager.Instance.HadUnLockThreeSticker.Keys]);
        // The pen must exist before HideMarkPen runs below, which hides it through the field set
        // here.
        CreatMarkPenModle();
        BrushManager.Instance.DercrationInit(this);
        Markers.Button.Owner.Active = offersMarkers;
        // OpenTab is called directly rather than through On2DClick, which would also play the
        // click sound.
        OpenTab(Stickers, PaintType.Sticker_2D);
        HideMarkPen();
        WireControls();
        PrepareDecoration();
        EventManager.SendStateStarted(StateId);
    }

    protected override void OnTick()
    {
        // The first press in sticker mode retires the hint, and the flag in Recod keeps
        // ShowSrickerHandiTip from showing it again.
        if (Pointer.Pressed && Game.PaintType == PaintType.Sticker_2D)
        {
            Recod.HandShowSticker = true;
            m_HandTip.Owner.Hide();
        }
    }

    /// <summary>
    /// Placed in the late tick so that the control is positioned after the ticks that may have
    /// moved the sticker or camera.
    /// </summary>
    protected override void OnLateTick() => ShowHandle();

    protected override void OnDisable()
    {
        Current = null;
        PaintInput.PaintColor -= CheckoutMarkPen;
    }

    protected override void OnDestroy() => StickerConfig.Reset();

    private void WireControls()
    {
        _nextButtonView.Button.Clicked += () => Leave("Decoration", OnResult);
        m_Cancle.Clicked += OnCancleDecrotionClick;
        Stickers.Button.Clicked += On2DClick;
        Items.Button.Clicked += On3DClick;
        Markers.Button.Clicked += OnMarkClick;
        StickerConfig.OnSelectStickChange += OnSelectSticker;
        m_stickerControl.OnDragScale += ratio => Selected?.Size = ratio;
        m_stickerControl.OnDragRotate += angle => Selected?.Angle = angle;
        m_stickerControl.RemoveButtonCallBack += OnRemoveSticker;
    }

    private void CreatMarkPenModle()
    {
        var pen = Template.Spawn(Job.MarkerTemplate, Phones.PhoneRoot_Phone).Placed(Job.MarkerRest).Hidden();
        BrushManager.Instance.MarkPenModle = m_MarkPenModle = pen.Get<MarkerPen>();
    }

    private void PrepareDecoration()
    {
        // The lists start one screen width to the right and slide to 0. The buttons are shown in
        // the callback, so the step cannot be left through them during the slide.
        m_ImageBg.LocalPosition = new(Owner.Box.Width, 0, 0);
        m_ImageBg.SlideToX(0, SlideSeconds, Ease.OutCubic).Then(() =>
        {
            _nextButtonView.Show();
            m_Cancle.Owner.Show();
            Game.FillObject.Hide();
            ShowSrickerHandiTip();
        });
    }

    /// <summary>The hand carries the first sticker of the list onto the case.</summary>
    private void ShowSrickerHandiTip()
    {
        // The pattern also fails for an empty list, in which case there is no sticker for the hand
        // to carry.
        if (Recod.HandShowSticker || Stickers.List.Content.Owner.Children is not [var first, ..])
        {
            return;
        }

        var target = m_HandTip.Box.ScreenToWorld(DecoratedCase.PixelOf(Vector3.Zero));
        // Both ends are converted from world space to the hint's own space: from the first sticker
        // in the list to the middle of the case.
        m_HandTip.Path = [m_HandTip.Owner.ToLocal(first.Position).XY(), m_HandTip.Owner.ToLocal(target).XY()];
        m_HandTip.Hand.Owner.Child("Icon").Get<Image>().Sprite = first.Get<StickerItem>().Sprite;
        m_HandTip.Owner.Show();
    }

    private void OpenDragTab(DecorationTab tab, PaintType mode)
    {
        HideMarkPen();
        OpenTab(tab, mode);
        Game.SoundManager.PlayGeneralSFX();
    }

    private void OpenTab(DecorationTab tab, PaintType mode)
    {
        foreach (var other in new[] { Stickers, Items, Markers })
        {
            other.SetOpen(other == tab);
        }

        // Stickers and items are dragged, so Game's plane and colliders are on for those tabs and
        // off for the markers.
        var canDrag = tab != Markers;
        Game.PaintType = mode;
        Game.Plan.Active = canDrag;
        Game.SetCollider(canDrag, canDrag);
        // This can only switch the hint off: a visible hint survives opening the sticker tab, but
        // a hidden one is not brought back by it.
        m_HandTip.Owner.Active &= tab == Stickers;
    }

    private void HideMarkPen()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        m_MarkPenModle.Owner.Hide();
        BrushManager.Instance.CloseAllTool();
    }

    private void OnResult()
    {
        // The tidying comes first, while the case is still this step's to change; only then is
        // completion reported and the order passed on.
        EndStep();
        EventManager.SendStateCompleted(StateId);
        HandOver();
    }

    private void EndStep()
    {
        HideMarkPen();
        Owner.Hide();
        Game.SetCollider(false, false);
        DecoratedCase.Model.AllBelow<Decal>().ForEach(decal => decal.Bake());
        DecoratedCase.Model.FindChild(MarkerTemplates.DrawingName)?.Remove<HitMesh>();
        // Only the effects are hidden. The requests are not withdrawn, so those that were met stay
        // in the mission's Require table.
        ForEachRequest(request => request.HideEffect());
    }
}
