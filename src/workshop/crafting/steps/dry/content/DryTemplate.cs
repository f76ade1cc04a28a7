namespace CaseWorkshop.Crafting;

/// <summary>The screen of the dry step.</summary>
public static class DryTemplate
{
    public static SceneObject Build(Workpiece workpiece)
    {
        var tool = BrushTemplates.Dry().Hidden();
        var hint = FirstTouchHint.Around(StepScreen.RubbingHand());
        var undo = StepWidgets.UndoButton();
        var next = StepWidgets.NextButton();
        var shield = Widgets.Shield().Hidden();

        return StepScreen.Build(
            new StepDry { Workpiece = workpiece, Tool = tool, m_Wuq = hint, m_CancleBtn = undo, m_Next = next, mask = shield },
            tool, hint, undo, next, shield);
    }

    [Resource("Step/StepDry")]
    private static SceneObject ForPhoneCase() => Build(Workpiece.PhoneCase);
}
