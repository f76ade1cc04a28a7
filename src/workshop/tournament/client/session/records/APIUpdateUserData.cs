using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIUpdateUserData"/>
public sealed class APIUpdateUserData : IAPIUpdateUserData
{
    [JsonPropertyName("name")] public string Name { get; init; } = "";
    [JsonPropertyName("status")] public string Status { get; init; } = "";
}
