namespace CaseWorkshop.Tournament;

/// <summary>
/// Who the game and the player are to the service. <see cref="SetupSDKVariable"/> comes first, then
/// <see cref="StartSession"/>; a request that finds no session gets one through <see cref="RefreshSession"/>.
/// </summary>
public sealed class QuenloController : Utility.ComponentSingleton<QuenloController>
{
    private CommonClient? _client;
    private string _gameID = "";
    private string _appSecret = "";
    private string _adID = "";
    private string? _userName;
    private string? _userID;
    private bool _isDebug;

    public event Action? UserProfileUpdated;

    /// <summary>A change of profile has failed, with this message and code.</summary>
    public event Action<string, int>? ErrorFromServer;

    /// <summary>A session has been asked for at some time, with whatever outcome.</summary>
    public static bool SessionWasRequested { get; private set; }

    public IApiSession? CurrentSession { get; private set; }

    public string UserLevel { get; set; } = "";

    /// <summary>The login of <see cref="StartSession"/> is under way.</summary>
    public bool WaitForSession { get; private set; }

    private string _productionServerIP => TournamentSettings.Current.Host;

    public void SetupSDKVariable(string? gameID, string? appSecret, string? adID)
    {
        if (string.IsNullOrEmpty(gameID) || string.IsNullOrEmpty(appSecret))
        {
            Log.Error("Game initialization parameters empty");
            return;
        }

        Init(gameID, appSecret, adID ?? "");
    }

    public void Init(string gameID, string appSecret, string adID)
    {
        (_gameID, _appSecret, _adID) = (gameID, appSecret, adID);
        _client = new("https", _productionServerIP, port: 0, appSecret, autoRefreshSession: true);
    }

    public bool isGameIdSet() => _gameID != "" && _appSecret != "";

    public bool ChechkForSession() => getAuthToken() != "";

    public bool CheckForNetwork() => TournamentSettings.Current.IsLoopback || DeviceInfo.HasNetwork;

    public string? getMyuserId() => CurrentSession?.MyID;

    public string getAuthToken() => CurrentSession?.Token ?? "";

    public void setAuthToken(string token) =>
        (CurrentSession ?? throw new InvalidOperationException("There is no session.")).Token = token;

    public void SetUserLevel(string level) => UserLevel = level;

    public string getUserLevel() => UserLevel;

    public CommonClient BaseClient() => _client ?? throw new InvalidOperationException("The game id and app secret are not set.");

    /// <summary>Logs in, unless there is no network, or a session exists or is on its way.</summary>
    /// <param name="userID">Null stands for the device's id.</param>
    public async Task StartSession(string? userName, string? userID, bool isDebug, Action<IApiSession>? OnStarted = null)
    {
        (_userName, _userID, _isDebug) = (userName, userID ?? DeviceInfo.Id, isDebug);
        if (!CheckForNetwork())
        {
            return;
        }

        if (!isGameIdSet())
        {
            Log.Error("You are trying to start session without being Set up SDK Variables ");
        }

        if (!ChechkForSession() && !WaitForSession)
        {
            var session = await OpenSession();
            Faults.Guard(() => OnStarted?.Invoke(session));
        }
    }

    /// <summary>Logs in again, which also brings the profile as the service has it now.</summary>
    public Task RefreshSession() => Authenticate();

    /// <param name="OnError">Never called: a failure raises <see cref="ErrorFromServer"/>.</param>
    public Task UpdateUserDetails(
        string name, int avatarIndex, string avatarGroup,
        Action<IAPIUpdateUserData>? OnReceived = null, Action<int, string>? OnError = null) =>
        UpdateProfile(token => BaseClient().UpdateUserDetails(token, name, avatarIndex, avatarGroup), OnReceived);

    /// <param name="OnError">Never called: a failure raises <see cref="ErrorFromServer"/>.</param>
    public Task UpdateUserDetails(
        string name, string avatarUrl, Action<IAPIUpdateUserData>? OnReceived = null, Action<string>? OnError = null) =>
        UpdateProfile(token => BaseClient().UpdateUserDetails(token, name, avatarUrl), OnReceived);

    /// <summary>The session's token, after logging in if there is none.</summary>
    internal async Task<string> RequireToken()
    {
        if (!ChechkForSession())
        {
            await RefreshSession();
        }

        return getAuthToken();
    }

    protected override void OnDestroy() => _client = null;

    private async Task<IApiSession> OpenSession()
    {
        SessionWasRequested = true;
        WaitForSession = true;
        if (_adID == "")
        {
            Log.Info("Advertising ID is not Set >>>>>");
        }

        Debug.Log($"Starting Session with UserID : {Debug.Masked(_userID)}");
        try
        {
            var session = await Authenticate();
            Debug.Log($"Session created!  And Id is : {session.MyID}");
            return session;
        }
        catch (Exception exception)
        {
            // Callers do not wait for the login, so nobody else would tell.
            Log.Warning($"The tournament session did not start: {(exception as QuenloException)?.ErrorMsg ?? exception.Message}");
            throw;
        }
        finally
        {
            WaitForSession = false;
        }
    }

    private async Task<IApiSession> Authenticate()
    {
        var client = BaseClient();
        CurrentSession = await client.AuthenticateUser(_gameID, _userID ?? DeviceInfo.Id, _userName, _appSecret, _adID, _isDebug);
        QNLLeaderboardCommunicator.Instance.Init(client);
        CommonUserData.Instance.CopyFrom(CurrentSession);
        return CurrentSession;
    }

    private async Task UpdateProfile(Func<string, Task<IAPIUpdateUserData>> send, Action<IAPIUpdateUserData>? OnReceived)
    {
        try
        {
            var reply = await send(await RequireToken());
            UserProfileUpdated?.Invoke();
            OnReceived?.Invoke(reply);
        }
        catch (Exception exception)
        {
            Log.Warning($"Exception caught Hit >>>> Message : {exception.Message}");
            Faults.Guard(() => ErrorFromServer?.Invoke(exception.Message, QuenloException.NoCode));
        }
    }
}
