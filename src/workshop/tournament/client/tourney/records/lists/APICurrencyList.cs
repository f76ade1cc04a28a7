/*
 * Reads the JSON list into concrete records and hands the same list to readers through the
 * interface.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPICurrencyList"/>
public sealed class APICurrencyList : IAPICurrencyList
{
    [JsonPropertyName("currencylist")] public List<APICurrencyData> _currencyList { get; init; } = [];

    [JsonIgnore] public IEnumerable<IAPICurrencyData> CurrencyList => _currencyList;
}
