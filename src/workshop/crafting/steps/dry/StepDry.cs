namespace CaseWorkshop.Crafting;

/// <summary>
/// The player waves a hair dryer over the wet paint, which runs smooth under it. The order flow calls
/// <see cref="SetTool"/> and runs <see cref="PrepareDry"/>; the step ends after enough drying, or earlier by Next.
/// </summary>
public class StepDry : CraftingStep
{
    private const int UndoStateId = 9;
    private const float EntranceSeconds = 0.8f, ExitSeconds = 0.5f;

    /// <summary>The share of the case that fills the bar when the dried area is the measure.</summary>
    private const float Enough = 0.95f;

    private PaintLayer? dryMask;
    private SceneObject? HairDry;
    private bool begin;
    private float totalPress;

    public override GameStepType Kind => GameStepType.Dry;

    public required NextButtonView m_Next { get; init; }

    /// <summary>Makes the paint wet again.</summary>
    public required Button m_CancleBtn { get; init; }

    /// <summary>Carries the brush that paints the dry mask.</summary>
    public required SceneObject Tool { get; init; }

    public required FirstTouchHint m_Wuq { get; init; }

    /// <summary>Swallows taps once the case is dry.</summary>
    public required SceneObject mask { get; init; }

    /// <summary>The seconds of drying that complete the step.</summary>
    public float totalpressTime { get; init; } = 4;

    public bool CompeleteDry { get; private set; }

    public void SetTool()
    {
        Game.PaintType = PaintType.Dry;
        Tool.Show();
        InitState();
        FloatRvUi.Instance.Init(SkinType.Dryer);
        FloatRvUi.Instance.OnRvClick += ChangeDryMode;
    }

    public IEnumerable<Wait> PrepareDry()
    {
        Game.FillAmount.SetFillValue(0);
        Game.FillObject.Active |= GameSettingPrefs.FasterPx;

        yield return Wait.For(Workpiece.PrepareToDry(mask => dryMask = mask));
        Game.ShieldPaint = false;
        m_Next.Show();
    }

    /// <summary>The player has won a skin while drying.</summary>
    public void ChangeDryMode(int index) =>
        HairDry = SkinnedTool.Reskin(HairDry!.Scaled(Workpiece.WonDryerScale), SkinType.Dryer, index).With(new GameMoveTool());

    protected override void OnEnable()
    {
        Game.OnControlMove += MoveHariDry;
        Game.OnEndControlMove += EndMoveHari;
    }

    protected override void OnStart()
    {
        Game.RemoveAllBubble();
        CameraTweenControl.EnableCameraTweenControl(true);
        m_Next.Button.Clicked += PlayIntertital;
        m_CancleBtn.Clicked += ResetPaint;
        m_Wuq.Touched += () => Recod.HandShowSpray = true;
    }

    protected override void OnTick()
    {
        if (dryMask is null || CompeleteDry)
        {
            return;
        }

        if (!GameSettingPrefs.FasterPx)
        {
            Game.FillAmount.SetFillValue(dryMask.Counts is { Alpha: > 0 } counts ? counts.Green / (counts.Alpha * Enough) : 0);
        }
        else if (begin)
        {
            CountDryingTime();
        }
    }

    protected override void OnDisable()
    {
        Game.OnControlMove -= MoveHariDry;
        Game.OnEndControlMove -= EndMoveHari;
    }

    protected virtual void ReportUndo() => EventManager.UndoPressedEvent(UndoStateId);

    protected virtual void OnClick()
    {
        EndDry();
        HandOver();
    }

    private void InitState()
    {
        var lift = Workpiece.Height * Vector3.UnitZ;
        HairDry = SkinnedTool.Spawn(SkinType.Dryer, Phones.PhoneRoot_Phone).With(new GameMoveTool())
            .Placed(MLStringDefine.OutOfScreenPos + lift);
        HairDry.SlideTo(MLStringDefine.BottonRightCorner + lift, EntranceSeconds, Ease.OutCubic)
            .Then(() => m_Wuq.Owner.Active = !Recod.HandShowSpray);
    }

    private void MoveHariDry() => begin = true;

    private void EndMoveHari() => begin = false;

    private void CountDryingTime()
    {
        totalPress += Clock.Delta;
        Game.FillAmount.SetFillValue(totalPress / totalpressTime);
        if (totalPress >= totalpressTime)
        {
            EndHairDry();
            HairDry?.SlideToX(MLStringDefine.HariOutOfScreenPosX, ExitSeconds, Ease.InQuad).Then(HairDry.Destroy);
            DryAllOver();
            Game.CreateEffectTip(PlayIntertital);
        }
    }

    /// <summary>Whatever the dryer has missed follows while it leaves.</summary>
    private void DryAllOver()
    {
        var material = Workpiece.Material;
        Tween.Value(0, 1, ExitSeconds, share => material.Set("_Dried", share)).BoundTo(Workpiece.Model)
            .Then(() => material.Set(MLStringDefine._hunhe, Assets.Load<Texture>("UI/realwhite")).Set("_Dried", 0));
    }

    /// <summary>Takes the dryer out of the player's hand: it leaves, or is put away by Next.</summary>
    private void EndHairDry()
    {
        CompeleteDry = true;
        FloatRvUi.Instance.ClearFloatRV();
        CameraTweenControl.EnableCameraTweenControl(false);
        Tool.Hide();
        mask.Show();
        m_Next.Hide();
        HairDry?.Remove<GameMoveTool>();
        HairDry?.CancelTweens();
    }

    private void ResetPaint()
    {
        ReportUndo();
        Game.FillAmount.SetFillValue(0);
        dryMask?.Reset();
    }

    private void PlayIntertital()
    {
        if (!CompeleteDry)
        {
            EndHairDry();
            HairDry?.Destroy();
        }

        Leave("OnStepDryIn", OnClick);
    }

    private void EndDry()
    {
        Game.FillObject.Hide();
        Owner.Hide();
        Phones.DryPaint = Workpiece.Material.TextureOf(MLStringDefine._hunhe)?.Copy();
    }
}
