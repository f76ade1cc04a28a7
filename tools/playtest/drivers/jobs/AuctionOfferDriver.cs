/*
 * Answers auction offers by its own running count, so offers 1 and 2 are started, offer 3 is
 * skipped, and the pattern repeats.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Goes to the auction, but declines every third.</summary>
internal sealed class AuctionOfferDriver : DriverOf<Auction_StartPopUI>
{
    private int offers;

    protected override bool IsReady(Auction_StartPopUI offer, Player player) => player.CanTap(offer.m_SkipBtn);

    protected override void Play(Auction_StartPopUI offer, Player player)
    {
        player.Tap(++offers % 3 == 0 ? offer.m_SkipBtn : offer.m_StartBrn);
        player.Wait(0.2f);
    }
}
