namespace CaseWorkshop.Game;

// The tail that most routes share: glitter, then decoration, each from its own day on.
public sealed partial class GameSceneManager
{
    private const int LateFirstDayOfGlitter = 5, FirstDayOfDecoration = 4, FirstDayOfMarbleDecoration = 5;

    public StepGlitter StepGlitter => Step<StepGlitter>("Step/StepGlitter");

    private static bool HasGlitterStep
    {
        get
        {
            var day = GameSettingPrefs.DayIndex;
            var isFirstDaySpray = day == 1 && Route == PrepareType.Spray && !GameSettingPrefs.StencilPaint;
            return (GameSettingPrefs.GlitterMostMakers || Route == PrepareType.Acrylic)
                && (GameSettingPrefs.GlitterDay2 || day >= LateFirstDayOfGlitter)
                && !isFirstDaySpray;
        }
    }

    private static bool HasDecorationStep => Route != PrepareType.Injection
        && GameSettingPrefs.DayIndex >= (Route == PrepareType.Marble ? FirstDayOfMarbleDecoration : FirstDayOfDecoration);

    /// <summary>Wires the steps that follow a maker's own, and answers the handler for the Next of its last one.</summary>
    private Action WireFinishing()
    {
        if (HasDecorationStep)
        {
            StepDecoration.OnNextClick += OnEnd;
        }

        Action afterGlitter = HasDecorationStep ? DecoGlitter : OnEnd;
        if (!HasGlitterStep)
        {
            return afterGlitter;
        }

        StepGlitter.OnNextClick += afterGlitter;
        return OnDryNext;
    }

    private void OnDryNext()
    {
        EndStencilPaint();
        CountNextStep();
        StepGlitter.Owner.Show();
        StepGlitter.PrepareGlitter();
    }

    private void DecoGlitter()
    {
        EndStencilPaint();
        CountNextStep();
        StepDecoration.Owner.Show();
        StepDecoration.InitBubble();
    }

    /// <summary>A stencil order has no dry step, so whatever follows its paint step has to end it.</summary>
    private void EndStencilPaint()
    {
        if (GameSettingPrefs.StencilPaint && StepPaint.Owner.Active)
        {
            StepPaint.EndPaint();
        }
    }
}
