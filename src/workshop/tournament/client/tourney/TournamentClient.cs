/*
 * Forwards each call to one TournamentApiClient and returns the reply typed as its interface, so
 * that callers do not depend on the JSON records. The methods await instead of returning the inner
 * task because Task<T> is not covariant: a Task<ApiTourneyList> is no Task<IApiTourneyList>, while
 * the awaited record converts by itself. Exceptions pass through unchanged.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The tournament endpoints over a transport of their own, with each reply seen through its interface.</summary>
public sealed class TournamentClient(CommonClient baseClient)
{
    /// <summary>
    /// One instance serves all calls, which matters because it remembers the user level between
    /// GetTourneyList and the joins. The address and the timeout are read from baseClient once, at
    /// construction.
    /// </summary>
    private readonly TournamentApiClient _apiClient =
        new(baseClient.BaseUri, HttpRequestAdapter.WithGzip(), baseClient.DefaultTimeout);

    /// <summary>
    /// Has to come before JoinTournament and JoinDuel, which take no level of their own and send
    /// the one kept from here.
    /// </summary>
    public async Task<IApiTourneyList> GetTourneyList(string authToken, string UserLevel) =>
        await _apiClient.getTourneyDetail(authToken, UserLevel);

    public async Task<IAPIJoinTourney> JoinTournament(string authToken, string TourneyId) =>
        await _apiClient.JoinTourney(authToken, TourneyId);

    public async Task<IAPIJoinDuel> JoinDuel(string authToken, string DuelId) => await _apiClient.JoinDuel(authToken, DuelId);

    public async Task<IApiPlayTourney> PlayTourney(string authToken, string tourneyId, string attemptType) =>
        await _apiClient.PlayTourney(authToken, tourneyId, attemptType);

    public async Task<IApiSubmitScore> SubmitScore(
        string authToken, string lbId, long Score, string displayScore, ReplayData? replayData) =>
        await _apiClient.submitScore(authToken, lbId, Score, displayScore, replayData);

    /// <summary>
    /// Null, here and in getCompletedTourneyData, means that a reply came but could not be read;
    /// callers have to test for it.
    /// </summary>
    public async Task<IApiSubmitDuelScore?> SubmitDuelScore(
        string authToken, string matchID, long Score, string displayScore, ReplayData? replayData) =>
        await _apiClient.submitDuelScore(authToken, matchID, Score, displayScore, replayData);

    public async Task<Tourney.IApiLeaderRecordList> getLeaderBoard(string authToken, string lbId) =>
        await _apiClient.getLeaderBoard(authToken, lbId);

    public async Task<IAPICompTourneyList?> getCompletedTourneyData(string authToken, string Cate) =>
        await _apiClient.getCompletedTourneyData(authToken, Cate);

    public async Task<IAPIClaimData> GetClaimData(string authToken, string lbId) =>
        await _apiClient.getClaimData(authToken, lbId);

    public async Task<IAPICreateFriendly> CreateFriendly(string authToken, string tourneyName, int attempts, int duration) =>
        await _apiClient.createFriendly(authToken, tourneyName, attempts, duration);

    public async Task<IAPIJoinFriendly> JoinFriendly(string authToken, string code) =>
        await _apiClient.joinFriendly(authToken, code);

    public async Task<IAPIFriendlyTourneyList> GetFriendlyDetails(string authToken) =>
        await _apiClient.getFriendlyDetails(authToken);

    public async Task<IApiPlayFriendlyTourney> PlayFriendlyTourney(string authToken, string tourneyId) =>
        await _apiClient.PlayFriendlyTourney(authToken, tourneyId);

    public async Task<IAPICurrencyList> GetCurrencyData(string authToken) => await _apiClient.getCurrencyData(authToken);

    public async Task<IAPIUnclaimedRewards> UnclaimedRewards(string authToken) => await _apiClient.UnclaimedRewards(authToken);
}
