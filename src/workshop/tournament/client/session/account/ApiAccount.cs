using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiAccount"/>
public sealed class ApiAccount : IApiAccount
{
    [JsonPropertyName("custom_id")] public string CustomId { get; init; } = "";
    [JsonPropertyName("devices")] public List<ApiAccountDevice> _devices { get; init; } = [];
    [JsonPropertyName("disable_time")] public string DisableTime { get; init; } = "";
    [JsonPropertyName("email")] public string Email { get; init; } = "";
    [JsonPropertyName("user")] public ApiUser? _user { get; init; }
    [JsonPropertyName("verify_time")] public string VerifyTime { get; init; } = "";
    [JsonPropertyName("wallet")] public string Wallet { get; init; } = "";

    [JsonIgnore] public IEnumerable<IApiAccountDevice> Devices => _devices;
    [JsonIgnore] public IApiUser? User => _user;

    public override string ToString() =>
        $"CustomId: {CustomId}, Devices: [{Wire.Listed(Devices)}], DisableTime: {DisableTime}, Email: {Email}, "
        + $"User: {User}, VerifyTime: {VerifyTime}, Wallet: {Wallet}, ";
}
