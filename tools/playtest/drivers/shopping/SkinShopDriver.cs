namespace CaseWorkshop.Playtest;

/// <summary>Buys one roll in the skin shop, from the first tab in which it can afford one, and leaves.</summary>
internal sealed class SkinShopDriver : DriverOf<SkinPanelControl>
{
    private SkinPanelControl? rolledIn;

    public override int Urgency => Popup;

    protected override bool IsReady(SkinPanelControl shop, Player player) => player.CanTap(shop.m_backButton);

    protected override void Play(SkinPanelControl shop, Player player)
    {
        foreach (var tab in shop.m_skinTables.Where(_ => rolledIn != shop).OrderBy(_ => player.Chance.Next()))
        {
            player.Tap(tab);
            if (player.Tap(shop.m_CoinButton))
            {
                rolledIn = shop;
                return;
            }
        }

        player.Tap(shop.m_backButton);
    }
}
