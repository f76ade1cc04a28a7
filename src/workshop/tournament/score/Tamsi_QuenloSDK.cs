/*
 * Starts the tournament client and moves scores between the service and the stored settings.
 * OnCreate sets the game's keys, and half a second later the login begins; its callback fetches
 * the rows around the player and submits points earned offline. Public fetches and submits pass
 * CanSend first, and fetched rows go out through GetLeaderBoardEvent, which LeaderBoardManager
 * listens to. Each submit takes a parcel from Ledger and ends in Accept or Fail, which tells the
 * ledger when fetched scores can be taken.
 */
using CaseWorkshop.Tournament.Leaderboard;

namespace CaseWorkshop.Tournament;

/// <summary>
/// Where the game meets the tournament client: it logs in, and keeps the stored score in step with the game's own
/// leaderboard. While <see cref="GameSettingPrefs.LeaderBoard"/> is off it starts nothing.
/// </summary>
public sealed class Tamsi_QuenloSDK : Component
{
    private const float StartDelay = 0.5f;

    private static readonly OfflineLedger Ledger = new();

    /// <summary>A fetch has brought rows, or a request was not sent for want of a network.</summary>
    public static event Action<RequestState, List<PlayeInfoStruct>?>? GetLeaderBoardEvent;

    /// <summary>
    /// The getter gives null once the component is gone, so the ??= in OnCreate lets a later one
    /// take its place.
    /// </summary>
    public static Tamsi_QuenloSDK? Instance { get => field.IfExists(); private set; }

    /// <summary>The client has been started, whether or not the login succeeded.</summary>
    public static bool InitSDK => QuenloController.SessionWasRequested;

    public string gameID { get; init; } = TournamentSettings.Current.GameId;

    public string AppSecret { get; init; } = TournamentSettings.Current.AppSecret;

    private static string LeaderBoardID => TournamentSettings.Current.LeaderBoardId;

    private static QuenloController Controller => QuenloController.Instance;

    private static QNLLeaderboardCommunicator Boards => QNLLeaderboardCommunicator.Instance;

    public static void InitializeVessaSdk(string? userName = null, string? userID = null, bool isDebug = false)
    {
        Log.Info("InitializeVessaSdk >>>>");
        if (!Controller.isGameIdSet())
        {
            Log.Error("You have not set either GameID or AppSecret code.");
            return;
        }

        // The communication layer gets its client before the login is sent. The login is not
        // awaited, so the line logged below says nothing of its outcome.
        CommunicationController.Instance.Init(Controller.BaseClient());
        _ = Controller.StartSession(userName, userID, isDebug, OnGetUserInfo);
        Log.Info($"Vessa SDK Version {VessaSDKVersion.VersionString} is intialized successfully.");
    }

    public static void GetLeaderboardAroundMe()
    {
        if (CanSend())
        {
            _ = Boards.GetLeaderboardAroundMe(
                LeaderBoardID, "", OnGetLeaderboardAroundMeSucceedEvent, OnGetLeaderboardAroundMeFailedEvent);
        }
    }

    /// <param name="score">A total that includes the whole offline score of this moment.</param>
    /// <param name="continuation">Runs once the service has accepted it.</param>
    public static void SubmitScoreToServer(long score, Action? continuation = null)
    {
        if (!CanSend())
        {
            return;
        }

        // Taken before the request goes out, so points saved while it is under way stay offline.
        // With 30 offline the first parcel covers 30; if 5 more are saved before the reply, Accept
        // subtracts 30 and leaves 5.
        var parcel = Ledger.Send();
        _ = Boards.SubmitLBRecord(LeaderBoardID, "", score, $"{score}", OnSubmitScoreToServerSucceedEvent, (key, message) =>
        {
            // Lowers the count of open submits; otherwise Report would go on ignoring fetched
            // scores.
            Ledger.Fail();
            Log.Error($"{key}------{message}");
        });

        void OnSubmitScoreToServerSucceedEvent(ISubmitScore reply)
        {
            // Settles the ledger first, so a fetch started by the continuation is not held back by
            // this submit.
            Ledger.Accept(parcel, reply.BestScore);
            continuation?.Invoke();
        }
    }

    /// <summary>Gives the player a numbered name, and answers whether that was sent.</summary>
    public static bool SetUserName(int num)
    {
        if (!Controller.CheckForNetwork() || Controller.CurrentSession?.Name.Contains("PLAYER_") == true)
        {
            return false;
        }

        // True means only that the update was started; a refusal reaches the log alone.
        UpdatePlayerInfo($"Player_{num}", 1, nameof(AvatarType.human));
        return true;
    }

    public static void UpdatePlayerInfo(string Name, int avatarid, string advatrGroup) => _ = Controller.UpdateUserDetails(
        Name, avatarid, advatrGroup, OnError: (code, message) => Log.Error($"errorCode,{code},errorMsg,{message}"));

    protected override void OnCreate()
    {
        if (GameSettingPrefs.LeaderBoard)
        {
            Instance ??= this;
            // Must come before InitVessaSdk runs, as InitializeVessaSdk gives up when no game id
            // is set.
            Controller.SetupSDKVariable(gameID, AppSecret, "");
            Owner.After(StartDelay, InitVessaSdk);
        }
    }

    private static void InitVessaSdk()
    {
        if (CommonDebugData.InGodMode)
        {
            Debug.LogLevel = LogLevel.All;
        }

        InitializeVessaSdk();
    }

    /// <summary>
    /// Uses a callback of its own, so this first answer raises no event and only brings the scores
    /// into step.
    /// </summary>
    private static void OnGetUserInfo(IApiSession session) =>
        _ = Boards.GetLeaderboardAroundMe(LeaderBoardID, "", FristOpenLeaderBoard, OnGetLeaderboardAroundMeFailedEvent);

    /// <summary>Sends on what was earned out of the service's reach.</summary>
    private static void FristOpenLeaderBoard(IApiLeaderAroundMe reply)
    {
        if (reply.LeaderRecords.FirstOrDefault(IsMine) is not { } mine)
        {
            return;
        }

        // Comes first because the total builds on the online score: 100 reported and 30 offline
        // submit 130.
        Ledger.Report(mine.Score);
        if (GameSettingPrefs.OfflineLeaderBoardScore > 0)
        {
            SubmitScoreToServer(GameSettingPrefs.OnlineLeaderBoardScore + GameSettingPrefs.OfflineLeaderBoardScore);
        }
    }

    private static void OnGetLeaderboardAroundMeSucceedEvent(IApiLeaderAroundMe reply)
    {
        Log.Info("GetLeaderBoardSucceed------------");
        List<PlayeInfoStruct> rows = [.. reply.LeaderRecords.DistinctBy(record => record.PlayerId).Select(RowOf)];
        if (rows.Find(row => row._Myself) is { } mine)
        {
            // Stored before the event goes out, so listeners that read the total can see the
            // fetched score.
            Ledger.Report(mine._Score);
        }

        GetLeaderBoardEvent?.Invoke(RequestState.Succeed, rows);
    }

    private static void OnGetLeaderboardAroundMeFailedEvent(string errorCode, string errorMsg) =>
        Log.Error($"------------{errorCode}-----------{errorMsg}");

    private static bool IsMine(IApiLeaderRecord record) => record.PlayerId == Controller.getMyuserId();

    private static PlayeInfoStruct RowOf(IApiLeaderRecord record) => new()
    {
        _Name = IsMine(record) ? "YOU" : record.Username,
        _Ranking = record.Rank,
        _Score = record.Score,
        _Myself = IsMine(record),
    };

    private static bool CanSend()
    {
        // Without a network the event fires with null rows, so listeners hear of it; a client not
        // yet started is only logged.
        if (!Controller.CheckForNetwork())
        {
            GetLeaderBoardEvent?.Invoke(RequestState.NotNetwork, null);
            return false;
        }

        if (!InitSDK)
        {
            Log.Error("Quenlo SDK Not Init");
        }

        return InitSDK;
    }
}
