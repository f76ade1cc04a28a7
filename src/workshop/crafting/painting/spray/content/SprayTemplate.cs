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

        return StepScreen.Build(
            new StepPaint { Workpiece = workpiece, Hint = hint, ScrollView = tray, m_CancleBtn = undo, _nextButtonView = next },
            hint, tray, undo, next);
    }

    [Resource("Step/StepPaint")]
    private static SceneObject ForPhoneCase() => Build(Workpiece.PhoneCase);
}
