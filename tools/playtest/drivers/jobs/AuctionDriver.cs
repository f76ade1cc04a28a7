/*
 * Answers one offer or collects one sale for each call of Play, depending on whether the get panel
 * is active. The count of sales decides both how the next offers are answered and when the video
 * is tried.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Hears most bidders out, takes the best offer where it can, and doubles every other sale.</summary>
internal sealed class AuctionDriver : DriverOf<Auction_PlayingPanel>
{
    private int sales;

    protected override bool IsReady(Auction_PlayingPanel panel, Player player) =>
        player.CanTap(panel.m_AcceptBtn) || player.CanTap(panel.m_SelectBtn) || player.CanTap(panel.m_ThanksBtn);

    protected override void Play(Auction_PlayingPanel panel, Player player)
    {
        if (panel.getPanel.Active)
        {
            Collect(panel, player);
            return;
        }

        player.Wait(1.5f);
        player.Notice($"Auction-offer{Stage.Find<Auction_Scene>()!.currentPlayer!.actionID + 1}");
        // Holds out unless sales is 1, 4, 7 and so on. If holding out is ruled out or its tap
        // fails, the accept button is tried, and then the select button.
        var holdsOut = sales % 3 != 1 && (panel.m_NextBtn.Owner.Active
            ? player.TapWhenReady(panel.m_NextBtn)
            : player.Tap(panel.m_BestBtn));
        if (!holdsOut && !player.Tap(panel.m_AcceptBtn))
        {
            player.Tap(panel.m_SelectBtn);
        }
    }

    private void Collect(Auction_PlayingPanel panel, Player player)
    {
        player.Notice("Auction-sold");
        // Counts the sale even when the video button takes no tap. Sales 2, 4 and 6 try the video,
        // and fall through to the thanks button if that fails.
        if (++sales % 2 == 0 && player.Tap(panel.m_ClaimRvBtn))
        {
            return;
        }

        player.Tap(panel.m_ThanksBtn);
        player.Wait(3);
        player.Notice("Auction-handover");
    }
}
