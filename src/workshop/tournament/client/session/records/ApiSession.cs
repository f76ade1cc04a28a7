using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiSession"/>
public sealed class ApiSession : IApiSession
{
    [JsonPropertyName("created")] public bool Created { get; init; }
    [JsonPropertyName("refresh_token")] public string RefreshToken { get; init; } = "";
    [JsonPropertyName("player_id")] public string MyID { get; init; } = "";
    [JsonPropertyName("avatar_url")] public string MyAvatar { get; init; } = "";
    [JsonPropertyName("avatar_group_id")] public string AvatarType { get; init; } = "";
    [JsonPropertyName("avatar_index_id")] public int AvatarIndex { get; init; }
    [JsonPropertyName("token")] public string Token { get; set; } = "";
    [JsonPropertyName("userName")] public string Name { get; init; } = "";

    public override string ToString() => $"Created: {Created}, MyID: {MyID}, Name: {Name}, ";
}
