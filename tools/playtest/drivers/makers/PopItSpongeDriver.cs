namespace CaseWorkshop.Playtest;

/// <summary>Sponges the toy until the step finishes by itself.</summary>
internal sealed class PopItSpongeDriver : DriverOf<StepPopItDry>
{
    protected override bool IsReady(StepPopItDry step, Player player) => step.Tool.Active;

    protected override void Play(StepPopItDry step, Player player)
    {
        player.Wait(0.6f);
        player.Scribble(Reach.Over(StepPopItBase.Instance.popItPaint[0]), until: () => step.end, speed: 25);
    }
}
