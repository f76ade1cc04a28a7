namespace CaseWorkshop.Playtest;

/// <summary>Watches a key that was won fly to its slot.</summary>
internal sealed class KeyDriver : DriverOf<GainKeyEffect>
{
    public override int Urgency => Popup;

    protected override void Play(GainKeyEffect effect, Player player) => player.WaitUntil(() => !effect.Exists());
}
