namespace CaseWorkshop.Modes;

/// <summary>
/// The auction. A VIP earns one, whether served or sent away, and it is due at the first counter screen after a finished
/// order. The schedule is kept in the settings, so an auction that was cut short is offered again.
/// </summary>
public sealed partial class AuctionManager : Component
{
    /// <summary>Earns an auction, or calls it off.</summary>
    public static void SaveState(bool turnOn)
    {
        GameSettingPrefs.AuctionTurnOn = turnOn;
        if (!turnOn)
        {
            CustomerAfter(false);
        }
    }

    /// <summary>Notes whether an order has been finished since the auction was earned.</summary>
    public static void CustomerAfter(bool turnOn) => GameSettingPrefs.Auction_CustomerAfter = turnOn;
}
