/*
 * Runs the leaderboard operations for the rest of the client and answers through callbacks. Each
 * public method describes its operation and hands Request a function that sends it once a token is
 * there. Request checks the network, gets the token, sends, and passes on either the reply or the
 * failure. Init must have run before a request is sent, because the functions take the client from
 * the Client property.
 */
using ErrorHandler = System.Action<string, string>;

namespace CaseWorkshop.Tournament;

/// <summary>
/// The door to the server leaderboards. A request logs in if it has to. A failure is reported under the operation's name to
/// <see cref="VessaSDKEvent.OnServerError"/>, and then to the caller. Without a network nothing is called.
/// </summary>
public sealed class QNLLeaderboardCommunicator : Utility.ComponentSingleton<QNLLeaderboardCommunicator>
{
    private QNLLeaderboardClient? _client;

    /// <summary>
    /// Read inside the functions given to Request, and so within its try block. A missing Init
    /// therefore reaches the error handlers like a failed request, and is not thrown at the caller.
    /// </summary>
    private QNLLeaderboardClient Client =>
        _client ?? throw new InvalidOperationException("The leaderboard client is not set up.");

    /// <summary>Called whenever a session arrives.</summary>
    public void Init(CommonClient baseClient) => _client = new(baseClient);

    /// <summary>
    /// Not being announced drops just the first log line; the line after the reply is still
    /// written.
    /// </summary>
    public Task GetLeaderboardList(Action<ILeaderboardList>? OnReceived, ErrorHandler? OnError) =>
        Request(
            new(nameof(GetLeaderboardList), Announced: false), token => Client.GetLeaderboardList(token), OnReceived, OnError);

    public Task GetLeaderboardRecord(
        string LBId, string? partitionKey, Action<Leaderboard.IApiLeaderRecordList>? OnReceived, ErrorHandler? OnError) =>
        Request(
            new(nameof(GetLeaderboardRecord)), token => Client.GetLeaderBoardRecord(token, LBId, partitionKey),
            OnReceived, OnError);

    /// <summary>
    /// The log spells this operation differently, while errors are still reported under
    /// "GetLeaderboardAroundMe".
    /// </summary>
    public Task GetLeaderboardAroundMe(
        string LBId, string? partitionKey, Action<IApiLeaderAroundMe>? OnReceived, ErrorHandler? OnError) =>
        Request(
            new(nameof(GetLeaderboardAroundMe)) { LogName = "GetLeaderBoardAroundMe" },
            token => Client.GetLeaderBoardAroundMe(token, LBId, partitionKey), OnReceived, OnError);

    public Task SubmitLBRecord(
        string LBId, string? PartitionKey, long score, string DisplayScore,
        Action<ISubmitScore>? OnReceived, ErrorHandler? OnError) =>
        Request(
            new(nameof(SubmitLBRecord)), token => Submit(token, LBId, PartitionKey, score, DisplayScore), OnReceived, OnError);

    /// <summary>Submits with the given token in place of the session's.</summary>
    public Task SubmitLBRecord_Test(
        string LBId, string authToken, string? PartitionKey, long score, string DisplayScore,
        Action<ISubmitScore>? OnReceived, ErrorHandler? OnError) =>
        Request(
            new(nameof(SubmitLBRecord)), _ => Submit(authToken, LBId, PartitionKey, score, DisplayScore), OnReceived, OnError);

    /// <summary>
    /// Takes no error handler, so a failure is told through the facade's event alone. The two
    /// methods below do the same.
    /// </summary>
    public Task GetPreviousLeaderBoard(string LBId, Action<Leaderboard.IApiLeaderRecordList>? OnReceived) =>
        Request(new(nameof(GetPreviousLeaderBoard)), token => Client.GetPreviousLeaderBoard(token, LBId), OnReceived);

    public Task GetPendingLBReward(Action<IPendingReward>? OnReceived) =>
        Request(new(nameof(GetPendingLBReward)), token => Client.GetPendingLBReward(token), OnReceived);

    public Task ClaimLBReward(string LBId, bool ClaimAll, Action<IClaimReward>? OnReceived) =>
        Request(new(nameof(ClaimLBReward)), token => Client.ClaimLBReward(token, LBId, ClaimAll), OnReceived);

    /// <summary>
    /// The returned task ends after the callbacks have run. Offline it completes without calling
    /// either, so a caller that awaits it cannot take completion for success.
    /// </summary>
    private static async Task Request<T>(
        Operation operation, Func<string, Task<T>> send, Action<T>? OnReceived, ErrorHandler? OnError = null)
    {
        if (operation.Announced)
        {
            Log.Info($"{operation.LogName} Of Communicator Hit");
        }

        if (!QuenloController.Instance.CheckForNetwork())
        {
            ShowNoNetworkDialogue();
            return;
        }

        try
        {
            // The token is awaited first, so a failed login ends in the catch below and nothing is
            // sent. OnReceived runs in the same try, so an exception from the caller's own handler
            // is also reported as a failure of the operation.
            var reply = await send(await QuenloController.Instance.RequireToken());
            Log.Info($"{operation.LogName} Of Communicator Hit2222 >>>");
            OnReceived?.Invoke(reply);
        }
        catch (Exception exception)
        {
            Log.Warning($"Exception caught Hit >>>> Message : {exception.Message} Stacktrace : {exception.StackTrace}");
            // The event is raised before the caller's handler, and each has a guard of its own,
            // which keeps a fault in one apart from the other.
            Faults.Guard(() => OnErrorFromServer(operation.ErrorKey, exception.Message));
            Faults.Guard(() => OnError?.Invoke(operation.ErrorKey, exception.Message));
        }
    }

    private static void ShowNoNetworkDialogue() => Log.Info("ShowNoNetworkDialogue Hit >>>");

    private static void OnErrorFromServer(string ErrorKey, string ErrorMsg)
    {
        Debug.Log($"Error From Server Method Hit >>>{ErrorKey}   ErrorMsg : {ErrorMsg}");
        // The event gets a map with one entry, such as "SubmitLBRecord" to the exception's
        // message.
        VessaSDKEvent.Instance.OnErrorFromServer(new() { [ErrorKey] = ErrorMsg });
    }

    /// <summary>
    /// Shared by both submitting methods, which differ only in whose token they pass.
    /// </summary>
    private Task<ISubmitScore> Submit(string token, string board, string? partition, long score, string displayScore)
    {
        Log.Info($"SubmitLBRecord Of Communicator Hit1111 : score : {score}");
        return Client.SubmitLBRecord(token, board, partition, score, displayScore);
    }

    /// <summary>
    /// ErrorKey is what handlers receive, so renaming a public method changes the key that games
    /// see. LogName follows it unless set.
    /// </summary>
    private sealed record Operation(string ErrorKey, bool Announced = true)
    {
        public string LogName { get; init; } = ErrorKey;
    }
}
