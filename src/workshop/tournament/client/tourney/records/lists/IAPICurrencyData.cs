namespace CaseWorkshop.Tournament;

/// <summary>A currency: its name on screen, and its key in wallets, fees and rewards.</summary>
public interface IAPICurrencyData
{
    string CurrentName { get; }
    string CurrentKey { get; }
}
