/*
 * Runs the spraying step from filling the palette to handing the case over. Creation fills the
 * tray and makes the colour request; the start then spawns the can, registers it with the palette
 * manager and gives control to the stencil flow or to the first can. While the step is enabled,
 * PaintInput's events show the next button, tick the request and record strokes. The next button
 * and the end of the stencil flow both go through DoABTest, which passes OnEnd to Leave. Undo
 * takes back one stroke or wipes the case, as UndoLogicChange decides.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The player sprays the case with cans from the palette, and may leave once any paint has landed. The glue step has
/// prepared the case, or else the order flow calls <see cref="PrepareToPaint"/>; it calls <see cref="EndPaint"/> at the end.
/// </summary>
public class StepPaint : CraftingStep
{
    private const int SprayStateId = 2, StencilStateId = 9;

    private readonly BadPaintFumes fumes = new();
    private SprayCanView? _sprayCanView;
    private ColorRequest? request;

    public override GameStepType Kind => GameStepType.Paint;

    public required NextButtonView _nextButtonView { get; init; }

    /// <summary>Takes back one stroke.</summary>
    public required Button m_CancleBtn { get; init; }

    /// <summary>The palette's tray.</summary>
    public required ScrollView ScrollView { get; init; }

    public required FirstTouchHint Hint { get; init; }

    /// <summary>Takes over from free spraying in a stencil order.</summary>
    public required StencilLayers Stencil { get; init; }

    /// <summary>Where the palette puts its cans.</summary>
    public SceneObject Content => ScrollView.Content.Owner;

    /// <summary>The customer has asked for a colour.</summary>
    public bool HasMission => request is not null;

    protected static BrushManager Palette => BrushManager.Instance;

    private static int StateId => GameSettingPrefs.StencilPaint ? StencilStateId : SprayStateId;

    /// <summary>The number of strokes that can be taken back.</summary>
    private int Strokes => Workpiece.Surface.FindLayer(MLStringDefine._paint)?.StateIndex ?? 0;

    /// <summary>Readies a case that has had no glue step.</summary>
    public void PrepareToPaint() => Workpiece.PrepareToPaint(Workpiece.QuickSize);

    public void EndPaint()
    {
        _nextButtonView.Hide();
        _sprayCanView?.Owner.Destroy();
        if (GameSettingPrefs.ChangeMakersOrder && GameSettingPrefs.DayIndex <= 3)
        {
            // Takes back the true that OnEnd set, but only with ChangeMakersOrder on and DayIndex
            // at most 3; otherwise the flag stays as OnEnd left it.
            Game.ShieldPaint = false;
        }

        Owner.Hide();
    }

    protected override void OnCreate()
    {
        FillPalette();
        PreparePaint();
    }

    protected override void OnEnable()
    {
        PaintInput.CanDry += ShowDry;
        PaintInput.PaintColor += CheckOutColor;
        PaintInput.colorState += RecordColorState;
    }

    protected override void OnStart()
    {
        Game.Plan.Hide();
        // The can has to be registered before the branch below, because the stencil flow hides it
        // at once through the palette manager and skips that when there is none.
        CreatSparyCan();
        if (GameSettingPrefs.StencilPaint)
        {
            Stencil.PrepareStencil(finished: DoABTest);
        }
        else
        {
            PickFirstCan();
        }

        StepWidgets.ShowTakesBack(m_CancleBtn, everything: CancelWipesCase);
        m_CancleBtn.Clicked += CancleSparayColor;
        _nextButtonView.Button.Clicked += DoABTest;
        Hint.Touched += () => Recod.HandShowSpray = true;
        Hint.Owner.Active = !Recod.HandShowSpray;
        EventManager.SendStateStarted(StateId);
    }

    protected override void OnDisable()
    {
        PaintInput.CanDry -= ShowDry;
        PaintInput.PaintColor -= CheckOutColor;
        PaintInput.colorState -= RecordColorState;
    }

    protected virtual void FillPalette()
    {
        Palette.BrushIconCreat(Content);
        Palette.FreshBrushIconForward();
    }

    protected virtual void PickFirstCan() => Palette.SelectBrushIcon();

    protected virtual ColorRequest? InitBubble() => ColorRequest.InitBubble();

    private void PreparePaint()
    {
        Game.PaintType = PaintType.Paint;
        Game.FillObject.Hide();
        Game.SoundManager.PlayQuestpopupopen();
        m_CancleBtn.Owner.Active = !GameSettingPrefs.StencilPaint;
        // Stays null when the order asks for no colour, which is why later calls on it are
        // conditional.
        request = InitBubble();
    }

    private void CreatSparyCan()
    {
        _sprayCanView = Template.Spawn<SprayCanView>(MLStringDefine.SprayCan, Phones.PhoneRoot_Phone);
        _sprayCanView.Owner.LocalPosition += Workpiece.Height * Vector3.UnitZ;
        _sprayCanView.Hide();
        Palette.SprayCanView = _sprayCanView;
        // Read after the can has been raised by the case's height, so the stored position includes
        // that offset.
        Palette.SpranPos = _sprayCanView.Owner.Position;
        Palette.SprayParticle = _sprayCanView.Owner.Child(MLStringDefine.SprayPaint).Get<Emitter>();
    }

    private void ShowDry()
    {
        // A stencil order gets no next button from here: its flow calls DoABTest itself once the
        // last sheet is off.
        if (Game.PaintType == PaintType.Paint && !GameSettingPrefs.StencilPaint)
        {
            _nextButtonView.Show();
        }
    }

    private void CheckOutColor(Color color)
    {
        request?.NotePaint(color);
        fumes.ShowRevengeEffect(color, Workpiece.Model);
    }

    /// <summary>
    /// The current state index becomes the stroke's key, by which UndoStroke finds it again.
    /// </summary>
    private void RecordColorState(Color color) => request?.NoteStroke(color, Strokes);

    /// <summary>Whether the undo button wipes all the paint off rather than the last stroke.</summary>
    protected virtual bool CancelWipesCase => !GameSettingPrefs.UndoLogicChange;

    protected virtual void CancleSparayColor()
    {
        EventManager.UndoPressedEvent(SprayStateId);
        if (GameSettingPrefs.UndoLogicChange)
        {
            UndoStroke();
        }
        else
        {
            WipeCase();
        }
    }

    private void UndoStroke()
    {
        // Has to run before the layers are undone, while Strokes still names the stroke being
        // removed. With noted strokes 1 and 3, undoing state 3 leaves 1 and the tick stays;
        // undoing 2 finds nothing; undoing 1 empties the list and hides the tick.
        request?.ForgetStroke(Strokes);
        foreach (var layer in Workpiece.Surface.Layers)
        {
            layer.Undo();
        }

        // No stroke is left, or there is no paint layer at all, so the player may not leave until
        // paint lands again.
        if (Strokes == 0)
        {
            fumes.RemoveRevengeEffect();
            _nextButtonView.Hide();
        }
    }

    /// <summary>
    /// Unlike undoing strokes, this also makes the request unmet, so the colour has to be sprayed
    /// again.
    /// </summary>
    protected void WipeCase()
    {
        request?.Withdraw();
        fumes.RemoveRevengeEffect();
        foreach (var layer in Workpiece.Surface.Layers)
        {
            layer.Reset();
        }
    }

    private void DoABTest() => Leave(
        "OnPaintNextInterstitals", OnEnd, withInterstitial: GameSettingPrefs.ExtraMidInters || GameSettingPrefs.StencilPaint);

    private void OnEnd()
    {
        // The stencil flow leaves this mask on after its last sheet is sprayed, so it has to be
        // lifted here.
        GameSettingPrefs.GlobalMask = false;
        Game.FillObject.Hide();
        Game.ShieldPaint = true;
        _sprayCanView?.Owner.Hide();
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(StateId);
        HandOver();
    }
}
