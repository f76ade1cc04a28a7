using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <summary>Asks for a session to be ended.</summary>
public sealed class ApiSessionLogoutRequest
{
    [JsonPropertyName("token")] public string Token { get; init; } = "";
    [JsonPropertyName("refresh_token")] public string RefreshToken { get; init; } = "";
}
