namespace CaseWorkshop.Playtest;

/// <summary>Waves the dryer until the bar is full, and moves on where that does not end the step.</summary>
internal sealed class DryDriver : DriverOf<StepDry>
{
    protected override bool IsReady(StepDry step, Player player) => player.CanTap(step.m_Next);

    protected override void Play(StepDry step, Player player)
    {
        player.Wait(0.5f);
        player.Scribble(step.Workpiece.Model, until: () => GameSceneManager.Instance.FillAmount.GetFillValue() >= 1, speed: 25);
        player.Tap(step.m_Next);
    }
}
