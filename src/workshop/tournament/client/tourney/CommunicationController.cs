/*
 * Runs the screens' tournament requests through one private path, Request. Each endpoint method
 * hands it a lambda that takes a token and calls TournamentClient. Request checks the network,
 * gets the token from LogIn, sends, and gives the reply to OnReceived; a failure before the reply
 * goes through Fail to OnError as a code and a message. Init has to run before the first request,
 * and GetTourneydetail before JoinTourney and JoinDuel, because the client keeps the user level
 * from it for both joins.
 */
using ErrorHandler = System.Action<int, string>;

namespace CaseWorkshop.Tournament;

/// <summary>
/// The screens' one door to the tournament endpoints. A request logs in if it has to, and ends in one of its two callbacks,
/// on the main thread. Only without a network does it call neither, and shows a dialogue instead.
/// </summary>
public sealed class CommunicationController : Utility.ComponentSingleton<CommunicationController>
{
    private TournamentClient? _client;

    /// <summary>
    /// The endpoint lambdas read this inside Request's try, so a request sent before Init does not
    /// throw at the caller: it ends in OnError with NoCode and the default message.
    /// </summary>
    private TournamentClient Client => _client ?? throw new InvalidOperationException("The tournament client is not set up.");

    /// <summary>
    /// A second call drops the former client together with the user level it kept, so
    /// GetTourneydetail has to run again before a join.
    /// </summary>
    public void Init(CommonClient baseClient) => _client = new(baseClient);

    public string? getMyuserId() => QuenloController.Instance.getMyuserId();

    public string getAuthToken() => QuenloController.Instance.getAuthToken();

    public void ShowNoNetworkDialogue() => TournamentScreens.Navigator.ShowPanel(Panels.DialoguePanel, Panels.None, new()
    {
        ["Header"] = "Server Error",
        ["DialogBody"] = "You don't have active internet connection. Please check your internet connection and try again.",
        ["Btn1Name"] = "Home",
    });

    /// <summary>
    /// UserLevel is read when the lambda runs, which is after the login and not when the screen
    /// makes the call.
    /// </summary>
    public Task GetTourneydetail(Action<IApiTourneyList>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.GetTourneyList(token, QuenloController.Instance.UserLevel), OnReceived, OnError);

    public Task JoinTourney(string tourneyId, Action<IAPIJoinTourney>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.JoinTournament(token, tourneyId), OnReceived, OnError);

    public Task JoinDuel(string tourneyId, Action<IAPIJoinDuel>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.JoinDuel(token, tourneyId), OnReceived, OnError);

    /// <param name="attemptType">"free", or "adv" for an attempt that an advertisement has paid for.</param>
    public Task PlayTourney(string tourneyId, string attemptType, Action<IApiPlayTourney>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.PlayTourney(token, tourneyId, attemptType), OnReceived, OnError);

    public Task SubmitScore(
        string LbID, long score, string displayScore,
        Action<IApiSubmitScore>? OnReceived, ErrorHandler? OnError, ReplayData? replayData = null) =>
        Request(token => Client.SubmitScore(token, LbID, score, displayScore, replayData), OnReceived, OnError);

    /// <summary>
    /// The client gives null for a reply that it could not read; Present turns that into a failure,
    /// so OnReceived needs no null check.
    /// </summary>
    public Task SubmitDuelScore(
        string matchID, long score, string displayScore,
        Action<IApiSubmitDuelScore>? OnReceived, ErrorHandler? OnError, ReplayData? replayData = null) =>
        Request(token => Present(Client.SubmitDuelScore(token, matchID, score, displayScore, replayData)), OnReceived, OnError);

    public Task GetLeaderBoard(string LBId, Action<Tourney.IApiLeaderRecordList>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.getLeaderBoard(token, LBId), OnReceived, OnError);

    /// <param name="Cate">"1" for tournaments, "2" for duels, "3" for friendly tournaments.</param>
    public Task GetCompletedTourneyData(string Cate, Action<IAPICompTourneyList>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Present(Client.getCompletedTourneyData(token, Cate)), OnReceived, OnError);

    /// <param name="LBId">A finished entry's leaderboard, or "all".</param>
    public Task GetClaim(string LBId, Action<IAPIClaimData>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.GetClaimData(token, LBId), OnReceived, OnError);

    /// <param name="duration">In hours.</param>
    public Task CreateFriendly(
        string tourneyName, int attempts, int duration, Action<IAPICreateFriendly>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.CreateFriendly(token, tourneyName, attempts, duration), OnReceived, OnError);

    public Task JoinFriendly(string code, Action<IAPIJoinFriendly>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.JoinFriendly(token, code), OnReceived, OnError);

    public Task GetFriendlyDetails(Action<IAPIFriendlyTourneyList>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.GetFriendlyDetails(token), OnReceived, OnError);

    public Task PlayFriendlyTourney(string tourneyId, Action<IApiPlayFriendlyTourney>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.PlayFriendlyTourney(token, tourneyId), OnReceived, OnError);

    public Task GetCurrencyData(Action<IAPICurrencyList>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.GetCurrencyData(token), OnReceived, OnError);

    public Task UnclaimedRewards(Action<IAPIUnclaimedRewards>? OnReceived, ErrorHandler? OnError) =>
        Request(token => Client.UnclaimedRewards(token), OnReceived, OnError);

    /// <summary>
    /// The await binds tighter than ??, so the null test is on the reply and not on the task. The
    /// throw comes before Request sets answered, and so leads to OnError.
    /// </summary>
    private static async Task<T> Present<T>(Task<T?> reply) where T : class => await reply ?? throw new QuenloException();

    /// <summary>Whatever goes wrong here, the service has not refused this request, so its words are not passed on.</summary>
    private static async Task<string> LogIn()
    {
        try
        {
            return await QuenloController.Instance.RequireToken();
        }
        catch (QuenloException refusal)
        {
            // The refusal stays as the inner exception. Other exceptions need no such wrapping,
            // because Fail gives OnError the default message for them.
            throw new QuenloException(QuenloException.DefaultMessage, refusal);
        }
    }

    private static void Fail(Exception exception, ErrorHandler? OnError)
    {
        var refusal = exception as QuenloException;
        // Only a QuenloException brings its own code and words. A timeout, for example, gives
        // OnError NoCode and DefaultMessage, while the log line keeps the exception's own message.
        var code = refusal?.ErrorCode ?? QuenloException.NoCode;
        Log.Warning($"Exception caught Hit >>>> Message : {refusal?.ErrorMsg ?? exception.Message} errorCode : {code}"
            + $"  StackTrace : {exception.StackTrace}");
        Faults.Guard(() => OnError?.Invoke(code, refusal?.ErrorMsg ?? QuenloException.DefaultMessage));
    }

    /// <summary>
    /// No await here uses ConfigureAwait(false), so the callbacks run on the main thread when the
    /// call began there.
    /// </summary>
    private async Task Request<T>(Func<string, Task<T>> send, Action<T>? OnReceived, ErrorHandler? OnError)
    {
        if (!QuenloController.Instance.CheckForNetwork())
        {
            Faults.Guard(ShowNoNetworkDialogue);
            return;
        }

        // Tells a failed request from a failed handler, and so has to be set before OnReceived
        // runs. A NullReferenceException from send finds it false and goes to Fail; the same
        // exception from OnReceived finds it true and goes to Faults.Report. A QuenloException
        // goes to Fail in both cases.
        var answered = false;
        try
        {
            var reply = await send(await LogIn());
            answered = true;
            OnReceived?.Invoke(reply);
        }
        catch (Exception exception) when (!answered || exception is QuenloException)
        {
            Fail(exception, OnError);
        }
        catch (Exception exception)
        {
            // Nobody waits for this task, so a mistake in the handler would vanish with it.
            Faults.Report(exception);
        }
    }
}
