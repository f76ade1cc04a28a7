/*
 * Chains the background, glitter and water steps by their Next events, and shows the finished case
 * for tilting. The water step leads directly to the common end, without the glitter and decoration
 * tail that other routes share.
 */
namespace CaseWorkshop.Game;

// The liquid-glitter route: background, glitter, water, and a tilt of the finished case.
public sealed partial class GameSceneManager
{
    public StepSelectLiquidGlitterBg _SelectLiquidGlitterBg => Step<StepSelectLiquidGlitterBg>("Step/StepSelectGlitterBG");
    public StepLiquidGlitter StepLiquidGlitter => Step<StepLiquidGlitter>("Step/StepLiquidGlitter");
    public StepWaterGlitter _StepWaterGlitter => Step<StepWaterGlitter>("Step/StepWaterGlitter");

    /// <summary>The 2D bodies of the poured glitter pieces.</summary>
    public List<SceneObject> SensorGlitters { get; set; } = [];

    /// <summary>
    /// Call once per order: the handlers are added, not replaced, so a second call would count and
    /// open each step twice.
    /// </summary>
    private void GetLiquidGlitterAction()
    {
        Assets.WarmUp(LiquidGlitterTemplates.Prepare);
        _SelectLiquidGlitterBg.OnNextClick += OnGlitterSelectBgNext;
        StepLiquidGlitter.OnNextClick += OnGlitterNext;
        _StepWaterGlitter.OnNextClick += OnEnd;
    }

    private void OnGlitterSelectBgNext()
    {
        CountNextStep();
        StepLiquidGlitter.Owner.Show();
    }

    private void OnGlitterNext()
    {
        CountNextStep();
        _StepWaterGlitter.Owner.Show();
    }

    private void OnLiquidGlitterResult()
    {
        EnterResultState();
        // The lift controls wait for the stage animation to end. The gravity sensor goes on only
        // with the glitter maker setting, and is skipped when there is no glue phone.
        AfterStage(MLStringDefine.AnimNameStage02, () =>
        {
            _StepWaterGlitter.ShowLift();
            if (GameSettingPrefs.GlitterMaker)
            {
                PhoneManager.Instance.Phone_Glue?.Add<LiquidGravitySensor>();
            }
        });
    }
}
