/*
 * Turns each call into one HTTP request with a path, headers and sometimes a body, and reads the
 * JSON reply into a record. Most calls do this in one step through Ask; those that log the reply
 * or accept an unreadable one use Send and then Wire. The tournament calls build their headers
 * with Headers, the account and session calls with Bearer or Basic credentials. The only state is
 * the user level, which getTourneyDetail stores and the two joins send.
 */
using System.Text;

namespace CaseWorkshop.Tournament;

/// <summary>The endpoints of tournaments, duels and their rewards: one request for each call.</summary>
internal sealed class TournamentApiClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
    : EndpointClient(baseUri, httpAdapter, timeout)
{
    private const string DetailsPath = "/v1/gettournamentdetails";
    private const string BoardHeader = "LeaderBoardId";

    /// <summary>
    /// Belongs to this instance: a new client starts without the user's level until
    /// getTourneyDetail has been called.
    /// </summary>
    private string _userLevel = "";

    /// <param name="UserLevel">Kept, and sent with every later join.</param>
    public Task<ApiTourneyList> getTourneyDetail(string authToken, string UserLevel)
    {
        // Stored before the request goes out, so the level is kept even if the request fails. The
        // list request itself does not send it.
        _userLevel = UserLevel;
        return Ask<ApiTourneyList>(Get, DetailsPath, Headers(authToken));
    }

    public Task<APIJoinTourney> JoinTourney(string authToken, string tourneyID) =>
        Ask<APIJoinTourney>(
            Post, $"/v1/jointournament/{Escaped(tourneyID)}", Headers(authToken), new { user_level = _userLevel });

    public async Task<APIJoinDuel> JoinDuel(string authToken, string duelID)
    {
        var reply = await Send(Post, $"/v1/joinduel/{Escaped(duelID)}", Headers(authToken), new { user_level = _userLevel });
        // Logged before the reading, so that a reply which Wire.Read cannot turn into a record is
        // still in the log.
        Debug.Log($"Content from JoinDuel -> {reply}");
        return Wire.Read<APIJoinDuel>(reply);
    }

    /// <summary>
    /// The parameter's name becomes the name of the body's member, so renaming buy_type would
    /// change what is sent. The same holds for code, attempts and duration in the friendly calls.
    /// </summary>
    public Task<ApiPlayTourney> PlayTourney(string authToken, string tourneyId, string buy_type) =>
        Ask<ApiPlayTourney>(Post, PlayPath(tourneyId), Headers(authToken), new { buy_type });

    public Task<Tourney.ApiSubmitScore> submitScore(
        string authToken, string LbID, long score, string displayScore, ReplayData? replayData) =>
        Ask<Tourney.ApiSubmitScore>(
            Post, $"/v1/submitscore/{Escaped(LbID)}", Headers(authToken), ScoreBody(score, displayScore, replayData));

    /// <summary>Null when the reply cannot be read.</summary>
    public async Task<ApiSubmitDuelScore?> submitDuelScore(
        string authToken, string matchID, long score, string displayScore, ReplayData? replayData)
    {
        // A score of 1500 with the display text "1.5K" becomes score "1500" and displayscore
        // "1.5K".
        var body = ScoreBody(score, displayScore, replayData);
        var reply = await Send(Post, $"/v1/submitduelscore/{Escaped(matchID)}", Headers(authToken), body);
        // Only an unreadable reply ends as null; an exception from Send above still reaches the
        // caller.
        return Wire.TryRead<ApiSubmitDuelScore>(reply, why => Debug.Log($"Inside Parsing Duel result data : {why}"));
    }

    /// <summary>
    /// The id travels twice, escaped in the path and as it stands in the header; getClaimData does
    /// the same.
    /// </summary>
    public Task<Tourney.ApiLeaderRecordList> getLeaderBoard(string authToken, string lbId) =>
        Ask<Tourney.ApiLeaderRecordList>(Get, $"/v1/leaderboard/{Escaped(lbId)}", Headers(authToken, (BoardHeader, lbId)));

    /// <summary>Null when the reply cannot be read.</summary>
    public async Task<APICompTourneyList?> getCompletedTourneyData(string authToken, string Cate)
    {
        // The category is sent as a header, not as a part of the path.
        var reply = await Send(Get, "/v1/completedtournaments", Headers(authToken, ("category", Cate)));
        return Wire.TryRead<APICompTourneyList>(
            reply, why => Debug.LogError($"getCompletedTourneyData data parsing exception :  {why}"));
    }

    public Task<APIClaimData> getClaimData(string authToken, string lbId) =>
        Ask<APIClaimData>(Post, $"/v1/claimreward/{Escaped(lbId)}", Headers(authToken, (BoardHeader, lbId)));

    public Task<APICreateFriendly> createFriendly(string authToken, string tourneyName, int attempts, int duration) =>
        Ask<APICreateFriendly>(Post, "/v1/createtournament", Headers(authToken), new { name = tourneyName, duration, attempts });

    public Task<APIJoinFriendly> joinFriendly(string authToken, string code) =>
        Ask<APIJoinFriendly>(Post, "/v1/joinprivatetournament", Headers(authToken), new { code });

    /// <summary>
    /// Asks the same address as getTourneyDetail but reads other fields of the reply, and leaves
    /// the stored user level alone.
    /// </summary>
    public Task<APIFriendlyTourneyList> getFriendlyDetails(string authToken) =>
        Ask<APIFriendlyTourneyList>(Get, DetailsPath, Headers(authToken));

    /// <summary>
    /// Shares its path with PlayTourney and differs in sending no buy_type.
    /// </summary>
    public Task<ApiPlayFriendlyTourney> PlayFriendlyTourney(string authToken, string tourneyId) =>
        Ask<ApiPlayFriendlyTourney>(Post, PlayPath(tourneyId), Headers(authToken));

    public Task<APICurrencyList> getCurrencyData(string authToken) =>
        Ask<APICurrencyList>(Get, "/v1/getcurrencylist", Headers(authToken));

    public Task<APIUnclaimedRewards> UnclaimedRewards(string authToken) =>
        Ask<APIUnclaimedRewards>(Get, "/v1/unclaimedrewards", Headers(authToken));

    public Task HealthcheckAsync(string bearerToken) => Send(Get, "/healthcheck", Bearer(bearerToken));

    public async Task<IApiAccount> GetAccountAsync(string bearerToken) =>
        await Ask<ApiAccount>(Get, "/v2/account", Bearer(bearerToken));

    public async Task<IApiSession> SessionRefreshAsync(
        string basicAuthUsername, string basicAuthPassword, ApiSessionRefreshRequest? body)
    {
        // Basic credentials are the name and password joined by a colon, then Base64: "a" and "b"
        // give "a:b" and so "YTpi". The first colon ends the name, so a name cannot contain one.
        var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{basicAuthUsername}:{basicAuthPassword}"));
        var headers = new Dictionary<string, string> { ["Authorization"] = $"Basic {credentials}" };
        return await Ask<ApiSession>(Post, "/v1/account/session/refresh", headers, Required(body));
    }

    public async Task SessionLogoutAsync(string bearerToken, ApiSessionLogoutRequest? body) =>
        await Send(Post, "/v1/session/logout", Bearer(bearerToken), Required(body));

    private static string PlayPath(string tourneyId) => $"/v1/playtournament/{Escaped(tourneyId)}";

    // Unlike a leaderboard's score, this one travels as a text.
    private static object ScoreBody(long score, string displayscore, ReplayData? replay_data) =>
        new { score = $"{score}", displayscore, replay_data };

    /// <summary>
    /// Evaluated as an argument, so a null body stops the call before anything is sent. Both
    /// callers are async, so the exception appears when their task is awaited.
    /// </summary>
    private static object Required(object? body) => body ?? throw new ArgumentException("'body' is required but was null.");
}
