using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// The offer of an auction, which keeps the customer waiting out of sight.
public sealed partial class UIPanel
{
    private void OfferAuction()
    {
        // The auction is an order to be made, so a returning client has to wait until it is over or declined.
        var cleaning = MiniGameCleanDirty.Instance;
        var wasReturning = cleaning.nextReturn;
        cleaning.nextReturn = false;
        SetUIState(false);
        MakeWayFor(Auction_StartPopUI.Create(onSkip: () =>
        {
            SetUIState(true);
            cleaning.nextReturn = wasReturning;
            Initialized();
            ShortTimeHUDCreat();
        }));
    }
}
