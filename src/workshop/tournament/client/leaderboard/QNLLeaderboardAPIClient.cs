/*
 * Builds the address, headers and body of each leaderboard request and reads the JSON reply into a
 * concrete type. The reads go through the inherited Ask in one step. Submitting and claiming post
 * a body with Send and parse the reply themselves. The token comes from the caller with each call,
 * and no state is kept between calls.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The endpoints of the server leaderboards: one request for each call.</summary>
internal sealed class QNLLeaderboardAPIClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
    : EndpointClient(baseUri, httpAdapter, timeout)
{
    private const string Root = "/v1/leaderboards";

    public Task<ApiLeaderboardList> LeaderboardList(string authToken) =>
        Ask<ApiLeaderboardList>(Get, $"{Root}/list", Headers(authToken));

    public Task<Leaderboard.ApiLeaderRecordList> LBRecord(string authToken, string LBId, string? PartitionKey) =>
        Ask<Leaderboard.ApiLeaderRecordList>(Get, $"{Root}/members?{Query(LBId, PartitionKey)}", Headers(authToken));

    public Task<ApiLeaderAroundMe> LBRecordAround(string authToken, string LBId, string? PartitionKey) =>
        Ask<ApiLeaderAroundMe>(Get, $"{Root}/aroundowner?{Query(LBId, PartitionKey)}", Headers(authToken));

    /// <summary>
    /// Send is used in place of a typed request so that the raw reply can be logged before it is
    /// parsed.
    /// </summary>
    public async Task<Leaderboard.ApiSubmitScore> SubmitLBRecord(
        string authToken, string LBID, string? PartitionKey, long score, string DisplayScore)
    {
        Debug.Log($"appVersion :  {AppVersion}");
        var body = Logged(new { score, display_score = DisplayScore });
        var reply = await Send(Post, $"{Root}/score?{Query(LBID, PartitionKey)}", Headers(authToken), body);
        Debug.Log($"GetUserProfileDet Data Returned ; {reply}");
        return Wire.Read<Leaderboard.ApiSubmitScore>(reply);
    }

    public Task<Leaderboard.ApiLeaderRecordList> PreviousLeaderBoard(string authToken, string LBId) =>
        Ask<Leaderboard.ApiLeaderRecordList>(Get, $"{Root}/lastplayed?{Query(LBId)}", Headers(authToken));

    public Task<ApiPendingReward> PendingLBReward(string authToken) =>
        Ask<ApiPendingReward>(Get, $"{Root}/unclaimedreward", Headers(authToken));

    public async Task<ApiClaimReward> ClaimLBReward(string authToken, string LBId, bool ClaimAll)
    {
        var body = Logged(new { lb_id = LBId, claim_type = ClaimAll ? "all" : "one" });
        // Unlike the other requests, this one passes continueOnError, and the text that comes back
        // is read as a claim reply. The board's id goes out twice, in the query and in the body.
        var reply = await Send(Post, $"{Root}/claimreward?{Query(LBId)}", Headers(authToken), body, continueOnError: true);
        return Wire.Read<ApiClaimReward>(reply);
    }

    private static string Query(string board) => $"lb_id={Escaped(board)}";

    /// <summary>
    /// Board "b1" with partition "p1" gives "lb_id=b1&amp;partition_key=p1".
    /// </summary>
    private static string Query(string board, string? partition) => $"{Query(board)}&partition_key={Escaped(partition)}";

    /// <summary>
    /// Hands back the same object, so that a body can be logged where it is built.
    /// </summary>
    private static object Logged(object body)
    {
        Debug.Log($"SENDING : {Wire.Write(body)}");
        return body;
    }
}
