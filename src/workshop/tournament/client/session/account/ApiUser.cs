using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiUser"/>
public sealed class ApiUser : IApiUser
{
    [JsonPropertyName("provider_a_id")] public string ProviderAId { get; init; } = "";
    [JsonPropertyName("avatar_url")] public string AvatarUrl { get; init; } = "";
    [JsonPropertyName("create_time")] public string CreateTime { get; init; } = "";
    [JsonPropertyName("display_name")] public string DisplayName { get; init; } = "";
    [JsonPropertyName("edge_count")] public int EdgeCount { get; init; }
    [JsonPropertyName("provider_b_id")] public string ProviderBId { get; init; } = "";
    [JsonPropertyName("provider_b_game_id")] public string ProviderBGameId { get; init; } = "";
    [JsonPropertyName("provider_c_id")] public string ProviderCId { get; init; } = "";
    [JsonPropertyName("provider_d_id")] public string ProviderDId { get; init; } = "";
    [JsonPropertyName("id")] public string Id { get; init; } = "";
    [JsonPropertyName("lang_tag")] public string LangTag { get; init; } = "";
    [JsonPropertyName("location")] public string Location { get; init; } = "";
    [JsonPropertyName("metadata")] public string Metadata { get; init; } = "";
    [JsonPropertyName("online")] public bool Online { get; init; }
    [JsonPropertyName("provider_e_id")] public string ProviderEId { get; init; } = "";
    [JsonPropertyName("timezone")] public string Timezone { get; init; } = "";
    [JsonPropertyName("update_time")] public string UpdateTime { get; init; } = "";
    [JsonPropertyName("username")] public string Username { get; init; } = "";

    public override string ToString() =>
        $"ProviderAId: {ProviderAId}, AvatarUrl: {AvatarUrl}, CreateTime: {CreateTime}, DisplayName: {DisplayName}, "
        + $"EdgeCount: {EdgeCount}, ProviderBId: {ProviderBId}, ProviderBGameId: {ProviderBGameId}, "
        + $"ProviderCId: {ProviderCId}, ProviderDId: {ProviderDId}, Id: {Id}, LangTag: {LangTag}, Location: {Location}, "
        + $"Metadata: {Metadata}, Online: {Online}, ProviderEId: {ProviderEId}, Timezone: {Timezone}, "
        + $"UpdateTime: {UpdateTime}, Username: {Username}, ";
}
