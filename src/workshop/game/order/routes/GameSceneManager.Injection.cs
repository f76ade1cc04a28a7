namespace CaseWorkshop.Game;

// The injection route: glue, injection, glitter, and a tilt of the finished case.
public sealed partial class GameSceneManager
{
    private const float SheenIntensity = 0.4f;

    public StepInjection StepInjection => Step<StepInjection>("Step/StepInjection");

    /// <summary>The light to fill chambers by.</summary>
    public required SceneObject InjectLight { get; init; }

    /// <summary>The light on the filled case. Its first child projects a sheen.</summary>
    public required SceneObject InjectEndLight { get; init; }

    private void GetInjectAction()
    {
        Assets.WarmUp(InjectionPatterns.Prepare);
        StepGlue.OnNextClick += OnGlueNextToInjection;
        StepInjection.OnNextClick += WireFinishing();
    }

    private void OnGlueNextToInjection()
    {
        CountNextStep();
        StepGlue.EndGlue();
        StepInjection.Owner.Show();
    }

    private void OnInjectClick()
    {
        SetCollider(false, false);
        LetPlayerTurnCase();
        AfterStage(MLStringDefine.AnimNameStage02, () =>
        {
            StepInjection.SetLiftUi();
            StepInjection.SetGravitySensor();
        });
    }

    /// <summary>The sheen belongs on the chambers, so it goes out while the case is turned away.</summary>
    private void AimSheen(SceneObject model)
    {
        var isAway = model.LocalAngles.Y is (>= 46 and <= 80) or (>= 90 and <= 270);
        InjectEndLight.Children[0].Get<LightProjector>().Material.Set(LightProjector.IntensityName, isAway ? 0 : SheenIntensity);
    }
}
