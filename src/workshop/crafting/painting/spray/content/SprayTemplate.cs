namespace CaseWorkshop.Crafting;

/// <summary>The screen of the spray step.</summary>
public static class SprayTemplate
{
    public static SceneObject Build(Workpiece workpiece)
    {
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var tray = PaletteWidgets.Tray();
        var undo = StepWidgets.UndoButton();
        var next = StepWidgets.NextButton();
        var stencil = StencilTemplates.Screen(workpiece, tray);
        var step = new StepPaint
        {
            Workpiece = workpiece,
            Hint = hint,
            ScrollView = tray,
            m_CancleBtn = undo,
            _nextButtonView = next,
            Stencil = stencil,
        };

        return StepScreen.Build(step, hint, tray, undo, next, stencil);
    }

    [Resource("Step/StepPaint")]
    private static SceneObject ForPhoneCase() => Build(Workpiece.PhoneCase);
}
