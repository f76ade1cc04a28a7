using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIIntervalData"/>
public sealed class APIIntervalData : IAPIIntervalData
{
    [JsonPropertyName("i")] public string interval { get; init; } = "";
    [JsonPropertyName("d")] public string? data { get; init; }
}
