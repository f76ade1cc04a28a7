/*
 * Forwards each leaderboard call to a single API client and returns the reply as an interface, so
 * callers do not depend on the JSON types. Each call passes through Traced, which logs the
 * operation before the request is made.
 */
using System.Runtime.CompilerServices;

namespace CaseWorkshop.Tournament;

/// <summary>The leaderboard endpoints over a transport of their own, with each reply seen through its interface.</summary>
public sealed class QNLLeaderboardClient(CommonClient baseClient)
{
    /// <summary>
    /// Built once from the base client's address and timeout, and shared by the calls below.
    /// </summary>
    private readonly QNLLeaderboardAPIClient _apiClient =
        new(baseClient.BaseUri, HttpRequestAdapter.WithGzip(), baseClient.DefaultTimeout);

    /// <summary>
    /// The await is needed for the types: a Task of the concrete list does not convert to a Task of
    /// its interface, but the awaited list does. The methods below rely on the same.
    /// </summary>
    public async Task<ILeaderboardList> GetLeaderboardList(string authToken) => await Traced().LeaderboardList(authToken);

    public async Task<Leaderboard.IApiLeaderRecordList> GetLeaderBoardRecord(
        string authToken, string LBId, string? PartitionKey) =>
        await Traced().LBRecord(authToken, LBId, PartitionKey);

    public async Task<IApiLeaderAroundMe> GetLeaderBoardAroundMe(string authToken, string LBId, string? PartitionKey) =>
        await Traced().LBRecordAround(authToken, LBId, PartitionKey);

    public async Task<ISubmitScore> SubmitLBRecord(
        string authToken, string LBID, string? PartitionKey, long score, string DisplayScore) =>
        await Traced().SubmitLBRecord(authToken, LBID, PartitionKey, score, DisplayScore);

    public async Task<Leaderboard.IApiLeaderRecordList> GetPreviousLeaderBoard(string authToken, string LBID) =>
        await Traced().PreviousLeaderBoard(authToken, LBID);

    public async Task<IPendingReward> GetPendingLBReward(string authToken) => await Traced().PendingLBReward(authToken);

    public async Task<IClaimReward> ClaimLBReward(string authToken, string LBID, bool ClaimAll) =>
        await Traced().ClaimLBReward(authToken, LBID, ClaimAll);

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from GetLeaderboardList logs
    /// "GetLeaderboardList". Call it directly from the public method, or the log names the helper
    /// instead.
    /// </summary>
    private QNLLeaderboardAPIClient Traced([CallerMemberName] string operation = "")
    {
        Log.Info($"{operation} Hit >>>>>>");
        return _apiClient;
    }
}
