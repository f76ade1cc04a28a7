using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The player covers the blank case with glue, which then sets into a coat for the paint. The order flow calls
/// <see cref="ShowGlue"/> and <see cref="InitGlueStep"/>, and <see cref="EndGlue"/> once the step has handed over.
/// </summary>
public class StepGlue : CraftingStep
{
    private const int StateId = 1;

    /// <summary>The share of the case that has to be covered.</summary>
    private const float Enough = 0.9f;

    private const int SettingSteps = 10;
    private const float SettingStepSeconds = 0.1f, GunSeconds = 0.3f;

    private PaintLayer? glue;
    private SceneObject? m_MarkGlue;

    public override GameStepType Kind => GameStepType.Glue;

    public required NextButtonView _nextButtonView { get; init; }

    /// <summary>Carries the brush that lays the glue.</summary>
    public required SceneObject m_Tool { get; init; }

    public required FirstTouchHint m_WuQ { get; init; }

    /// <summary>How far the work has come; it is done at 1.</summary>
    public float m_GluePercent => glue?.Counts is { Red: > 0 } counts ? counts.Alpha / (counts.Red * Enough) : 0;

    /// <summary>The glue gun is in the player's hand.</summary>
    public bool IsGluing => m_Tool.IsLive;

    public void ShowGlue() => glue = Workpiece.PrepareToGlue();

    public void InitGlueStep()
    {
        if (RevengeManger.LevelRevengeEnable)
        {
            m_WuQ.Owner.Hide();
            RevengeGlueRvPopup.Create_Glue().EndAction += poisoned => CreatGlue(poisoned ? RevengeDefine.PoisonGlueSkin : null);
        }
        else
        {
            CreatGlue(skin: null);
        }
    }

    /// <summary>The player has won a skin while gluing.</summary>
    public void ChangeGlueMode(int index) => m_MarkGlue = SkinnedTool.Reskin(m_MarkGlue!, SkinType.Glue, index);

    public void EndGlue()
    {
        Owner.Hide();
        if (MissionManager.Instance.PrepareType == PrepareType.Spray)
        {
            Game.FillObject.Hide();
            Game.SoundManager.PlayQuestpopupopen();
            m_MarkGlue?.Destroy();
            _nextButtonView.Hide();
        }

        Workpiece.Model.Remove<StaticObj_Render>();
        Workpiece.PrepareToPaint(Workpiece.FullSize);

        // The paint's layers have taken the glue's place; the step stays to the end of the order, its layer need not.
        glue = null;
    }

    protected override void OnStart()
    {
        Game.RemoveAllBubble();
        Game.FillObject.Show();
        Game.PaintType = PaintType.Glue;
        CameraTweenControl.EnableCameraTweenControl(true);
        if (GameSettingPrefs.StencilPaint)
        {
            StencilLayers.PrepareAhead(Workpiece);
        }

        _nextButtonView.Button.Clicked += () => Leave(withInterstitial: false);
        m_WuQ.Touched += () => Recod.HandShowGlue = true;
        EventManager.SendStateStarted(StateId);
    }

    protected override void OnTick()
    {
        if (!IsGluing)
        {
            return;
        }

        Game.FillAmount.SetFillValue(m_GluePercent);
        if (m_GluePercent >= 1)
        {
            PutGunAway();
            Run(ChangeColor());
            Run(Celebrate());
        }
    }

    /// <param name="skin">Null for the one that the player has selected.</param>
    private void CreatGlue(int? skin)
    {
        m_Tool.Show();
        m_MarkGlue = SkinnedTool.Spawn(SkinType.Glue, Workpiece.Model, skin).Placed(Workpiece.GlueGunPosition).Scaled(0);
        m_MarkGlue.ScaleTo(Workpiece.GlueGunScale, GunSeconds, Ease.OutBack);
        m_WuQ.Owner.Active = !Recod.HandShowGlue;
        FloatRvUi.Instance.Init(SkinType.Glue);
        FloatRvUi.Instance.OnRvClick += ChangeGlueMode;
    }

    private void PutGunAway()
    {
        FloatRvUi.Instance.ClearFloatRV();
        CameraTweenControl.EnableCameraTweenControl(false);
        m_Tool.Hide();
        m_MarkGlue?.ScaleTo(0, GunSeconds, Ease.InBack).Then(m_MarkGlue.Hide);
    }

    /// <summary>The wet glue sets into a matt coat.</summary>
    private IEnumerable<Wait> ChangeColor()
    {
        if (GameSettingPrefs.StencilPaint)
        {
            Workpiece.Material.Set("_maincolor", Color.Bytes(179, 179, 179, 0));
        }

        for (var step = 1; step <= SettingSteps; step++)
        {
            Workpiece.Material.Set(MLStringDefine._hunhe, step / (float)SettingSteps);
            yield return Wait.Seconds(SettingStepSeconds);
        }
    }

    private IEnumerable<Wait> Celebrate()
    {
        Game.PhoneStar.Show();
        Game.CreateEffectTip(null);
        yield return Wait.Seconds(Game.PhoneStar.Get<Animator>().LengthOf(CaseEffects.SparkleClip));
        Game.PhoneStar.Hide();
        if (GameSettingPrefs.FasterPx)
        {
            Leave(withInterstitial: GameSettingPrefs.ExtraMidInters);
        }
        else
        {
            _nextButtonView.Show();
        }
    }

    private void Leave(bool withInterstitial) => Leave("OnGlueNextInterstitials", OnEnd, withInterstitial);

    private void OnEnd()
    {
        Log.Info("<color=#00ff00>OnEndGlue</color>");
        EventManager.SendStateCompleted(StateId);
        HandOver();
    }
}
