/*
 * Gives readers the currencies without tying them to the JSON record.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The game's currencies.</summary>
public interface IAPICurrencyList
{
    IEnumerable<IAPICurrencyData> CurrencyList { get; }
}
