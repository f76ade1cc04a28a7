namespace CaseWorkshop.Playtest;

/// <summary>Takes the order of the customer at the counter.</summary>
internal sealed class CounterDriver : DriverOf<UIPanel>
{
    protected override bool IsReady(UIPanel counter, Player player) => player.CanTap(counter.StartButton);

    protected override void Play(UIPanel counter, Player player) => player.Tap(counter.StartButton);
}
