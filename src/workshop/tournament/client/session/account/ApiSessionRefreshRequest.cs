using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiSessionRefreshRequest"/>
public sealed class ApiSessionRefreshRequest : IApiSessionRefreshRequest
{
    [JsonPropertyName("token")] public string Token { get; init; } = "";
    [JsonPropertyName("vars")] public Dictionary<string, string> _vars { get; init; } = [];

    [JsonIgnore] public IReadOnlyDictionary<string, string> Vars => _vars;

    public override string ToString() => $"Vars: [{Wire.Paired(Vars)}], ";
}
