namespace CaseWorkshop.Playtest;

/// <summary>Buys a card of the skin offer, reshuffles or moves on, as the fancy takes it.</summary>
internal sealed class SkinOfferDriver : DriverOf<PopSkinPanelControl>
{
    public override int Urgency => Popup;

    protected override bool IsReady(PopSkinPanelControl offer, Player player) => player.CanTap(offer.m_CloseBtn);

    protected override void Play(PopSkinPanelControl offer, Player player)
    {
        player.Tap(player.Chance.Next(4) switch
        {
            0 => offer.Cards[player.Chance.Next(offer.Cards.Count)].m_GainBtn,
            1 => offer.m_RvChoice.Owner.Active ? offer.m_RvChoice : offer.m_CoinChoice,
            _ => offer.m_CloseBtn,
        });
        player.Wait(1.2f);
    }
}
