namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="CommonIClient"/>
public sealed class CommonClient : CommonIClient
{
    public const string DefaultScheme = "http";
    public const string DefaultHost = "localhost:8443";
    public const int DefaultPort = 8100;

    private readonly CommonAPIClient _apiClient;

    public CommonClient(string serverKey, bool autoRefreshSession)
        : this(DefaultScheme, DefaultHost, DefaultPort, serverKey, autoRefreshSession)
    {
    }

    public CommonClient(string serverKey, IHttpAdapter adapter, bool autoRefreshSession)
        : this(DefaultScheme, DefaultHost, DefaultPort, serverKey, adapter, autoRefreshSession)
    {
    }

    public CommonClient(string scheme, string host, int port, string serverKey, bool autoRefreshSession)
        : this(scheme, host, port, serverKey, HttpRequestAdapter.WithGzip(), autoRefreshSession)
    {
    }

    public CommonClient(string scheme, string host, int port, string serverKey, IHttpAdapter adapter, bool autoRefreshSession)
    {
        (Scheme, Host, Port, ServerKey, AutoRefreshSession) = (scheme, host, port, serverKey, autoRefreshSession);
        _apiClient = new(BaseUri, adapter, DefaultTimeout);
        Logger = NullLogger.Instance;
    }

    /// <summary>In seconds. The tournament and leaderboard clients take it when they are made.</summary>
    public int DefaultTimeout { get; set; } = 15;

    public bool AutoRefreshSession { get; }

    public string Host { get; }

    /// <summary>No part of the address: a service on another port is named by its <see cref="Host"/>.</summary>
    public int Port { get; }

    public string Scheme { get; }

    public string ServerKey { get; }

    public Uri BaseUri => new($"{Scheme}://{Host}/");

    public ILogger Logger
    {
        get => _apiClient.HttpAdapter.Logger;
        set => _apiClient.HttpAdapter.Logger = value;
    }

    public int Timeout
    {
        get => _apiClient.Timeout;
        set => _apiClient.Timeout = value;
    }

    public async Task<IApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug) =>
        await _apiClient.AuthenticateUser(gameId, userId, userName, appSecret, adId, isDebug);

    public async Task<IAPIUpdateUserData> UpdateUserDetails(string token, string name, int avatarIndex, string avatarGroup) =>
        await _apiClient.updateUserDetailsOnServer(token, name, avatarIndex, avatarGroup);

    public async Task<IAPIUpdateUserData> UpdateUserDetails(string token, string name, string avatarUrl) =>
        await _apiClient.updateUserDetailsOnServer(token, name, avatarUrl);

    public override string ToString() => $"Client(Host='{Host}', Port={Port}, Scheme='{Scheme}', Timeout={Timeout})";
}
