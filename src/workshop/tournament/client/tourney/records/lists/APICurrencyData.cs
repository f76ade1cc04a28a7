/*
 * Holds one currency as read from JSON; a key that is absent leaves its text empty.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPICurrencyData"/>
public sealed class APICurrencyData : IAPICurrencyData
{
    [JsonPropertyName("name")] public string CurrentName { get; init; } = "";
    [JsonPropertyName("key")] public string CurrentKey { get; init; } = "";
}
