namespace CaseWorkshop.Crafting;

/// <summary>The screen of the glue step.</summary>
public static class GlueTemplate
{
    public static SceneObject Build(Workpiece workpiece)
    {
        var tool = BrushTemplates.Glue().With(new PaintGlue()).Hidden();
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var next = StepWidgets.NextButton();

        return StepScreen.Build(
            new StepGlue { Workpiece = workpiece, m_Tool = tool, m_WuQ = hint, _nextButtonView = next },
            tool, hint, next);
    }

    [Resource("Step/StepGlue")]
    private static SceneObject ForPhoneCase() => Build(Workpiece.PhoneCase);
}
