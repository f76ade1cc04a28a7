namespace CaseWorkshop.Crafting;

/// <summary>
/// Lists the steps that the order will go through, for the progress lights and the key roll. It does not drive the order, so
/// it has to agree with the chain that <see cref="GameSceneManager"/> wires.
/// </summary>
public sealed class StepManager : Component
{
    /// <summary>The order wires the decoration of a marble case from this day, so its light comes with it.</summary>
    private const int FirstDayOfMarbleDecoration = 5;
    private const int LateFirstDayOfGlitter = 5;

    public static StepManager Instance { get; private set; } = null!;

    /// <summary>The list last built, in the order of the lights.</summary>
    public List<GameStepType> GameStepTypes { get; private set; } = [];

    private static int Day => GameSettingPrefs.DayIndex;

    private static Dictionary<int, GameStepType> Plan => GlimselGLDData.GetInstance().HowTimeShow;

    private static bool IsPastPlan => Day > Plan.Keys.DefaultIfEmpty().Max();

    public void InitStepType() => Publish(MissionManager.Instance.PrepareType switch
    {
        _ when MiniGameCleanDirty.Instance.nextReturn => [GameStepType.Clean],
        PrepareType.Spray => [.. Spraying(), .. AddGlitter(), .. Planned(GameStepType.Decoration, GameStepType.Chain)],
        PrepareType.Acrylic =>
        [
            GameStepType.Acrylic,
            .. When(GameSettingPrefs.GlitterDay2, GameStepType.Glitter),
            .. Planned(GameStepType.Glitter, GameStepType.Decoration, GameStepType.Chain),
        ],
        PrepareType.Marble =>
        [
            GameStepType.Marble,
            .. AddGlitter(),
            .. When(Day >= FirstDayOfMarbleDecoration, GameStepType.Decoration),
            GameStepType.Chain,
        ],
        PrepareType.Injection => [GameStepType.Glue, GameStepType.Injection, .. AddGlitter()],
        PrepareType.LiquidGlitter => [GameStepType.LiquidGlitterBg, GameStepType.LiquidGlitter, GameStepType.LiquidGlitterWater],
        PrepareType.PopIt => [GameStepType.Paint, GameStepType.Sponge],
        _ => [],
    });

    /// <summary>Lists the steps of the earphone case instead.</summary>
    public void AirPods_InitStepType() => Publish(MissionManager.Instance.PrepareType switch
    {
        PrepareType.Spray when IsPastPlan => [.. Spraying(), GameStepType.Decoration],
        PrepareType.Spray => [.. Spraying(), .. Planned(GameStepType.Decoration, GameStepType.Chain)],
        PrepareType.PopIt => [GameStepType.Paint, GameStepType.Sponge],
        _ => [],
    });

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    private static GameStepType[] Spraying() =>
    [
        .. When(!(GameSettingPrefs.FasterPx && Day == 1), GameStepType.Glue),
        GameStepType.Paint,
        .. When(!GameSettingPrefs.StencilPaint, GameStepType.Dry),
    ];

    private static GameStepType[] AddGlitter() => When(
        GameSettingPrefs.GlitterMostMakers && ((GameSettingPrefs.GlitterDay2 && Day > 1) || Day >= LateFirstDayOfGlitter),
        GameStepType.Glitter);

    /// <summary>Those of the steps that the level table has introduced by today; after its last new step, all of them.</summary>
    private static IEnumerable<GameStepType> Planned(params GameStepType[] steps) =>
        IsPastPlan ? steps : Plan.Where(entry => entry.Key <= Day).Select(entry => entry.Value).Intersect(steps);

    private static GameStepType[] When(bool condition, GameStepType step) => condition ? [step] : [];

    private void Publish(GameStepType[] steps) => GameStepTypes = [.. steps.Distinct().Order()];
}
