namespace CaseWorkshop.Playtest;

/// <summary>Picks one of the backgrounds that are in sight, and moves on.</summary>
internal sealed class GlitterBackgroundDriver : DriverOf<StepSelectLiquidGlitterBg>
{
    protected override bool IsReady(StepSelectLiquidGlitterBg step, Player player) => player.CanTap(step._nextButtonView);

    protected override void Play(StepSelectLiquidGlitterBg step, Player player)
    {
        player.Tap(step.Choices.ElementAt(player.Chance.Next(1, 6)));
        player.Wait(0.5f);
        player.Tap(step._nextButtonView);
    }
}
