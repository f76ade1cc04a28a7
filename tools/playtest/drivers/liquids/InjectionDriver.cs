/*
 * Presses the centre of the screen and keeps it held, past the notice, until inited turns false or
 * 3 more seconds have gone, then releases the same point.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Holds until the chamber is full.</summary>
internal sealed class InjectionDriver : DriverOf<StepInjection>
{
    protected override bool IsReady(StepInjection step, Player player) => step.inited;

    protected override void Play(StepInjection step, Player player)
    {
        player.Wait(0.4f);
        InputQueue.Press(Screen.Center);
        player.Wait(0.9f);
        player.Notice("Injection-stream");
        player.WaitUntil(() => !step.inited, seconds: 3);
        InputQueue.Release(Screen.Center);
    }
}
