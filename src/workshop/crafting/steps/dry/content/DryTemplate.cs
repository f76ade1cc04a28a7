/*
 * Assembles the dry screen with the brush and shield hidden, since StepDry.SetTool shows the brush
 * when drying begins and EndHairDry swaps it for the shield when drying ends.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the dry step.</summary>
public static class DryTemplate
{
    public static SceneObject Arrange(StepDry step) =>
        StepScreen.Build(step, step.Tool, step.m_Wuq, step.m_CancleBtn, step.m_Next, step.mask);

    [Resource("Step/StepDry")]
    private static SceneObject ForPhoneCase() => Arrange(new StepDry
    {
        Tool = BrushTemplates.Dry().Hidden(),
        m_Wuq = FirstTouchHint.Around(StepScreen.RubbingHand()),
        m_CancleBtn = StepWidgets.ClearButton(),
        m_Next = StepWidgets.NextButton(),
        mask = Widgets.Shield().Hidden(),
    });
}
