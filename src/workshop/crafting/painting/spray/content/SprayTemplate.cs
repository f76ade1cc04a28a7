/*
 * Builds the spray step's screen: ForPhoneCase creates the step with its widgets, and Arrange
 * assembles them into one object.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the spray step.</summary>
public static class SprayTemplate
{
    public static SceneObject Arrange(StepPaint step) =>
        StepScreen.Build(step, step.Hint, step.ScrollView, step.m_CancleBtn, step._nextButtonView, step.Stencil);

    [Resource("Step/StepPaint")]
    private static SceneObject ForPhoneCase()
    {
        // The step and the stencil screen get the same tray, so both work on one palette.
        var tray = PaletteWidgets.Tray();
        return Arrange(new StepPaint
        {
            Hint = FirstTouchHint.Around(StepScreen.RubbingHand()),
            ScrollView = tray,
            m_CancleBtn = StepWidgets.UndoButton(),
            _nextButtonView = StepWidgets.NextButton(),
            Stencil = StencilTemplates.Screen(Workpiece.PhoneCase, tray),
        });
    }
}
