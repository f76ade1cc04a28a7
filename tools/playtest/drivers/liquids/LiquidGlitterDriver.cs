namespace CaseWorkshop.Playtest;

/// <summary>Pours a layer of glitter, and picks another kind for the next, until the shell is full.</summary>
internal sealed class LiquidGlitterDriver : DriverOf<StepLiquidGlitter>
{
    protected override bool IsReady(StepLiquidGlitter step, Player player) => step.begin;

    protected override void Play(StepLiquidGlitter step, Player player)
    {
        player.Wait(0.5f);
        player.HoldAt(Screen.Center, seconds: 1.7f, until: () => !step.begin);
        player.Notice("LiquidGlitter-layer");
        player.Tap(step.Choices.ElementAt(player.Chance.Next(1, 5)));
    }
}
