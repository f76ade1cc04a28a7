namespace CaseWorkshop.Game;

/// <summary>
/// The row of lights that shows how far an order has come. Build a row for the job, then mark each step as it starts.
/// </summary>
public sealed class UiLightManager : Component
{
    /// <summary>The room between two lights.</summary>
    public const float Gap = 20;

    public static UiLightManager Instance { get; private set; } = null!;

    public required SceneObject m_Parent { get; init; }

    public List<UILightImage> LightList { get; private set; } = [];

    /// <summary>The manager with its empty row, placed near the top of its parent, just under the keys.</summary>
    public static SceneObject Build()
    {
        var row = Widgets.Row(Gap).At(Anchor.Top, y: -135);
        return Widgets.Group("Lights", row).With(new UiLightManager { m_Parent = row });
    }

    /// <summary>Builds the row for the order's own case.</summary>
    public void CreatLight()
    {
        var steps = StepManager.Instance;
        steps.InitStepType();

        // The very test that starts the order with the choice of a phone, so the light comes exactly with that step.
        if (GameSceneManager.StartsWithSelection && !steps.GameStepTypes.Contains(GameStepType.Clean))
        {
            steps.GameStepTypes.Insert(0, GameStepType.VipSelect);
        }

        ShowSteps(steps.GameStepTypes);
    }

    public void AirPod_CreatLight()
    {
        StepManager.Instance.AirPods_InitStepType();
        ShowSteps(StepManager.Instance.GameStepTypes);
    }

    public void CreatPre_CleaingLight() => LightList = [AddLight(MLStringDefine.StepPre_cleaning, isFirst: true)];

    /// <summary>Whether a step shows in the row of lights: hanging the keychain has none.</summary>
    public static bool HasLight(GameStepType step) => step != GameStepType.Chain;

    /// <summary>Builds a light for each step that has one.</summary>
    public void ShowSteps(IEnumerable<GameStepType> steps) => LightList = steps
        .Where(HasLight)
        .Select((step, i) => AddLight(IconOf(step), isFirst: i == 0))
        .ToList();

    /// <summary>Marks the running step, counted from 1.</summary>
    public void SetLight(int step)
    {
        var running = step - 1;
        if (running < 0 || running >= LightList.Count)
        {
            Log.Error($"数组越界,越界索引:{running}--数组长度:{LightList.Count}");
            return;
        }

        for (var i = 0; i < LightList.Count; i++)
        {
            LightList[i].Mark(done: i < running, running: i == running);
        }
    }

    public void HideLight() => m_Parent.Hide();

    public void DestoryLight()
    {
        m_Parent.DestroyChildren();
        LightList.Clear();
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    /// <summary>The picture on the light of a step; a step shown without a light has none.</summary>
    public static string IconOf(GameStepType step) => step switch
    {
        GameStepType.VipSelect => MLStringDefine.StepPhoneSelect,
        GameStepType.Glue => MLStringDefine.StepGlueUI,
        GameStepType.Paint => GameSettingPrefs.StencilPaint ? MLStringDefine.StepStencilUI : MLStringDefine.StepSprayUI,
        GameStepType.Acrylic => MLStringDefine.StepAcrylicUI,
        GameStepType.Dry => MLStringDefine.StepHairUI,
        GameStepType.Marble => MLStringDefine.StepMarbleUI,
        GameStepType.Injection => MLStringDefine.StepInjectionUI,
        GameStepType.Glitter => MLStringDefine.StepGlitterUI,
        GameStepType.Decoration => MLStringDefine.StepDecUI,
        GameStepType.LiquidGlitterBg => MLStringDefine.StepLiquidGlitterBgUI,
        GameStepType.LiquidGlitter => MLStringDefine.StepLiquidGlitterUI,
        GameStepType.LiquidGlitterWater => MLStringDefine.StepLiquidGlitterWaterUI,
        GameStepType.Clean => MLStringDefine.StepClearUI,
        GameStepType.Sponge => MLStringDefine.StepSponge,
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "This step has no light."),
    };

    private UILightImage AddLight(string icon, bool isFirst)
    {
        var light = Template.Spawn<UILightImage>(MLStringDefine.UILightImage, m_Parent);
        light.Image_CurStep.Sprite = Sprite.Load(icon);
        light.Link.Active = !isFirst;
        return light;
    }
}
