namespace CaseWorkshop.Tournament;

/// <summary>The connection settings, and the calls that all others depend on.</summary>
public interface CommonIClient
{
    bool AutoRefreshSession { get; }
    string Host { get; }
    int Port { get; }
    string Scheme { get; }
    string ServerKey { get; }
    int Timeout { get; set; }

    Task<IApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug);

    Task<IAPIUpdateUserData> UpdateUserDetails(string token, string name, int avatarIndex, string avatarGroup);

    Task<IAPIUpdateUserData> UpdateUserDetails(string token, string name, string avatarUrl);
}
