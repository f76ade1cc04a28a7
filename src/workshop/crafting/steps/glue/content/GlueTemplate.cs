/*
 * Makes the brush, the first-touch hint and the Next button once each, so that StepGlue and the
 * screen built round it share the same instances.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the glue step.</summary>
public static class GlueTemplate
{
    [Resource("Step/StepGlue")]
    private static SceneObject ForPhoneCase()
    {
        var tool = BrushTemplates.Glue().With(new PaintGlue()).Hidden();
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var next = StepWidgets.NextButton();
        return StepScreen.Build(new StepGlue { m_Tool = tool, m_WuQ = hint, _nextButtonView = next }, tool, hint, next);
    }
}
