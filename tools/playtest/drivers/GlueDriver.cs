namespace CaseWorkshop.Playtest;

/// <summary>Covers the case with glue, and moves on where the step waits for Next.</summary>
internal sealed class GlueDriver : DriverOf<StepGlue>
{
    protected override bool IsReady(StepGlue step, Player player) => step.IsGluing || player.CanTap(step._nextButtonView);

    protected override void Play(StepGlue step, Player player)
    {
        if (!player.Tap(step._nextButtonView))
        {
            player.Scribble(Reach.Over(step.Workpiece.Model), until: () => !step.IsGluing, spacing: 40, speed: 30);
        }
    }
}
