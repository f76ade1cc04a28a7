namespace CaseWorkshop.Crafting;

/// <summary>What the templates of all steps are made of, beside the buttons of <see cref="StepWidgets"/>.</summary>
public static class StepScreen
{
    /// <summary>The inactive root of a step's template, which fills the screen.</summary>
    public static SceneObject Build(CraftingStep step, params IEnumerable<SceneObject?> contents) =>
        Widgets.Group(step.GetType().Name, contents).With(step).Hidden();

    /// <summary>A hand that presses beside the case, over a line that says what holding does.</summary>
    public static SceneObject HoldingHand(string key) => Widgets.Group(
        "HandTip",
        Widgets.HandHint().At(250, -130),
        Widgets.Heading(key, 44).Sized(460, 64).At(Anchor.Bottom, y: AutoAdapt.BannerHeight + StepWidgets.TrayHeight + 36));

    /// <summary>A hand that shows how to go to and fro over the case.</summary>
    public static SceneObject RubbingHand() =>
        Widgets.HandHint(new(-110, 130), new(110, 70), new(-110, -30), new(110, -90)).Named("HandTip").At(0, 20);
}
