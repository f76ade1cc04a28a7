namespace CaseWorkshop.Tournament;

/// <summary>The person behind an account.</summary>
public interface IApiUser
{
    string ProviderAId { get; }
    string AvatarUrl { get; }
    string CreateTime { get; }
    string DisplayName { get; }
    int EdgeCount { get; }
    string ProviderBId { get; }
    string ProviderBGameId { get; }
    string ProviderCId { get; }
    string ProviderDId { get; }
    string Id { get; }
    string LangTag { get; }
    string Location { get; }
    string Metadata { get; }
    bool Online { get; }
    string ProviderEId { get; }
    string Timezone { get; }
    string UpdateTime { get; }
    string Username { get; }
}
