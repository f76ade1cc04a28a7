namespace CaseWorkshop.Playtest;

/// <summary>Puts the privacy text and the terms away again.</summary>
internal sealed class ReadingCardDriver : Driver
{
    public override int Urgency => 2 * Popup;

    public override bool CanAct(Player player) => Stage.Find<ReadingCard>() is not null;

    // The terms can lie on top of the privacy text.
    public override void Act(Player player) => player.Tap(Stage.All<ReadingCard>()[^1].OkButton);
}
