namespace CaseWorkshop.Playtest;

/// <summary>Takes the skin that is offered after an order every other time.</summary>
internal sealed class RvOfferDriver : DriverOf<RvOfferPopup>
{
    public override int Urgency => Popup;

    protected override bool IsReady(RvOfferPopup screen, Player player) => player.CanTap(screen.m_Exit);

    protected override void Play(RvOfferPopup screen, Player player) =>
        player.Tap(player.Chance.Next(2) == 0 ? screen.m_RVButton.rvAvailable : screen.m_Exit);
}
