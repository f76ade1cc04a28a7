using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiAccountDevice"/>
public sealed class ApiAccountDevice : IApiAccountDevice
{
    [JsonPropertyName("id")] public string Id { get; init; } = "";
    [JsonPropertyName("vars")] public Dictionary<string, string> _vars { get; init; } = [];

    [JsonIgnore] public IReadOnlyDictionary<string, string> Vars => _vars;

    public override string ToString() => $"Id: {Id}, Vars: [{Wire.Paired(Vars)}], ";
}
