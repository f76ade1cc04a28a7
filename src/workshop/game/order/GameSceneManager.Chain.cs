namespace CaseWorkshop.Game;

// The chain of steps. A step never starts another: it raises Next, and the handler wired here moves on.
public sealed partial class GameSceneManager
{
    private const float PraiseSeconds = 2;

    /// <summary>The steps built for the work on the bench, by their templates.</summary>
    private readonly Dictionary<string, Component> builtSteps = [];

    /// <summary>Raised with the number of each step as it begins.</summary>
    public event Action<int>? OnStepChange;

    /// <summary>The running step, counted from 1.</summary>
    public int CurStep { get; private set; }

    private static PrepareType Route => MissionManager.Instance.PrepareType;

    /// <summary>Lights the row of steps and wires their Next events for the order's maker and the day.</summary>
    public void InitNextBtnClick()
    {
        LightCreat();
        WireSelection();
        CountStep(1);
        switch (GameSettingPrefs.StencilPaint ? PrepareType.Stencil : Route)
        {
            case PrepareType.Spray: GetSprayAction(); break;
            case PrepareType.PopIt: GetPopItAction(); break;
            case PrepareType.Acrylic: GetAcrylicAction(); break;
            case PrepareType.Stencil: GetStencilAction(); break;
            case PrepareType.Marble: GetMarbleAction(); break;
            case PrepareType.Injection: GetInjectAction(); break;
            case PrepareType.LiquidGlitter: GetLiquidGlitterAction(); break;
        }
    }

    public void BeginFirstStep()
    {
        switch (Route)
        {
            case PrepareType.Marble: BeginMarble(); break;
            case PrepareType.PopIt: BeginPopIt(); break;
            case PrepareType.Acrylic: BeginAcrylic(); break;
            case PrepareType.Spray or PrepareType.Injection: BeginCoating(); break;
            case PrepareType.LiquidGlitter: _SelectLiquidGlitterBg.Owner.Show(); break;
        }
    }

    /// <summary>Praises the step that was just finished, and calls back when the praise is over.</summary>
    public void CreateEffectTip(Action? callback, bool hideText = false)
    {
        SoundManager.StopLoopSFX();
        SoundManager.PlaySFX(MLStringDefine.Rewarding_small_game, false);
        EffectTip.Create(m_tipRoot, hideText);
        m_phoneEffect.Show();
        m_phoneEffect.CancelTweens();
        m_phoneEffect.After(PraiseSeconds, callback).Then(m_phoneEffect.Hide);
    }

    private static void ChangeLight(int step) => UiLightManager.Instance.SetLight(step);

    private void LightCreat()
    {
        UiLightManager.Instance.CreatLight();
        RollForKey();
    }

    private void CountStep(int step)
    {
        CurStep = step;
        OnStepChange?.Invoke(step);
    }

    private void CountNextStep() => CountStep(CurStep + 1);

    /// <summary>A step is built from its template, inactive, the first time that anyone asks for it.</summary>
    private T Step<T>(string template) where T : Component
    {
        if (builtSteps.GetValueOrDefault(template) is T step && step.Exists())
        {
            return step;
        }

        var built = Template.Spawn<T>(template, Owner);
        builtSteps[template] = built;
        return built;
    }

    /// <summary>
    /// Destroys the steps of the work that has been handed over, and forgets them: a step holds its layers, masks and
    /// pictures, which would otherwise stay, hidden, through the rest of the visit. A step that is asked for again is
    /// built afresh.
    /// </summary>
    private void LetGoOfSteps()
    {
        foreach (var step in builtSteps.Values)
        {
            step.Owner.DestroyNow();
        }

        builtSteps.Clear();
    }
}
