/*
 * Pins down the exact text the client puts on the wire and what it makes of literal replies. The
 * request tests run real calls against a ScriptedService and compare the method, path, headers and
 * body it noted; the reply tests feed JSON to Wire.Read and look at the resulting objects, or at
 * the state UserDataContainer builds from them. Expected headers and bodies are compared in order,
 * so moving a header or a JSON property fails a test even where a server would not mind.
 */
using System.Text.Json.Nodes;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

/// <summary>Literal requests and replies, so that the client and the local service cannot be wrong together.</summary>
public class WireTests
{
    private const string Accept = "Accept: application/json";

    private static CommunicationController Requests => CommunicationController.Instance;

    private static QNLLeaderboardCommunicator Boards => QNLLeaderboardCommunicator.Instance;

    [Fact]
    public void LoggingInSendsTheUserIdAndReadsTheProfile() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService();
        service.Answer("""
            {"token":"T","player_id":"p1","userName":"Ann","avatar_url":"u","avatar_group_id":"human","avatar_index_id":4}
            """);
        Online.SetUp();
        Online.Finish(QuenloController.Instance.StartSession("Ann", "u-1", isDebug: true));

        // Single also proves that logging in takes just one request.
        var request = service.Requests.Single();
        Assert.Equal(["POST /v1/authenticate HTTP/1.1", Accept, "Authorization: Bearer u-1"], request[..3]);
        // Only the names before the colon are compared; the values of these two headers are left
        // free.
        Assert.Equal(["version", "platform"], request[3..^1].Select(line => line.Split(':')[0]));
        // The login data is a string that itself holds JSON, so its quotes arrive escaped inside
        // the body.
        Assert.StartsWith(
            """{"gameid":"game","gameuserid":"u-1","username":"Ann","appsecret":"hush","logindata":"{\"pl""", request[^1]);
        Assert.EndsWith("""\"SDK_Version\":\"2.2.7\"}","test_user":"true"}""", request[^1]);
        // Parsed twice for that reason: first the body, then the text under logindata. The keys
        // must come in this order.
        Assert.Equal(
            "platform version country android_id advd_id timezone device_name device_manufacturer SDK_Version".Split(),
            JsonNode.Parse((string)JsonNode.Parse(request[^1])!["logindata"]!)!.AsObject().Select(pair => pair.Key));

        var profile = CommonUserData.Instance;
        Assert.Equal(
            ("Ann", "u", AvatarType.human, 4), (profile.userName, profile.MyAvatarURL, profile.AvatarGroup, profile.AvatarIndex));
    });

    [Fact]
    public void EveryRequestHasItsPathHeadersAndBody() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService().WithSession();
        // The version and platform lines of the login request, which Check expects at the end of
        // every later header block. They are taken now because Single throws once a second request
        // has been noted.
        var stamp = service.Requests.Single()[3..5];
        var replay = new ReplayData(gameData: null) { intervalData = { new("1520", "7"), new("2000", null) } };
        // One empty object answers all the calls below, since only the requests matter here.
        service.Answer("{}");

        // The slash in the id is escaped to %2F, so it stays within one path segment. No level has
        // been set yet, so an empty string is sent; the duel below sends the "7" set in between.
        Check(Requests.JoinTourney("a b/c", null, null), "POST /v1/jointournament/a%20b%2Fc", """{"user_level":""}""");
        QuenloController.Instance.UserLevel = "7";
        Check(Requests.GetTourneydetail(null, null), "GET /v1/gettournamentdetails");
        Check(Requests.JoinDuel("d", null, null), "POST /v1/joinduel/d", """{"user_level":"7"}""");
        Check(Requests.PlayTourney("t", "adv", null, null), "POST /v1/playtournament/t", """{"buy_type":"adv"}""");
        Check(Requests.PlayFriendlyTourney("t", null, null), "POST /v1/playtournament/t");
        // The score is 2 to the 53rd plus 1, negated, which a double cannot hold: passing through
        // one would end it in 2 instead of 3. It travels as a string with all its digits.
        Check(Requests.SubmitScore("lb 1", -9007199254740993, "1,250", null, null), "POST /v1/submitscore/lb%201",
            """{"score":"-9007199254740993","displayscore":"1,250","replay_data":null}""");
        // The replay's intervals become a list of i and d pairs in the order they were added, and
        // a null value stays null instead of being dropped.
        Check(Requests.SubmitDuelScore("m", 7, "", null, null, replay), "POST /v1/submitduelscore/m",
            """{"score":"7","displayscore":"","replay_data":{"game_data":null,"time_type":true,"interval_data":"""
            + """[{"i":"1520","d":"7"},{"i":"2000","d":null}]}}""");
        // The same id is sent in two forms: escaped in the path, as it stands in the header.
        Check(Requests.GetLeaderBoard("a b", null, null), "GET /v1/leaderboard/a%20b", extra: "LeaderBoardId: a b");
        Check(Requests.GetCompletedTourneyData("2", null, null), "GET /v1/completedtournaments", extra: "category: 2");
        Check(Requests.GetClaim("all", null, null), "POST /v1/claimreward/all", extra: "LeaderBoardId: all");
        // The call takes attempts before duration while the body names duration first; different
        // numbers, 3 and 24, show up a swap.
        Check(Requests.CreateFriendly("Us", 3, 24, null, null), "POST /v1/createtournament",
            """{"name":"Us","duration":24,"attempts":3}""");
        Check(Requests.JoinFriendly("AB", null, null), "POST /v1/joinprivatetournament", """{"code":"AB"}""");
        Check(Requests.GetFriendlyDetails(null, null), "GET /v1/gettournamentdetails");
        Check(Requests.GetCurrencyData(null, null), "GET /v1/getcurrencylist");
        Check(Requests.UnclaimedRewards(null, null), "GET /v1/unclaimedrewards");
        Check(QuenloController.Instance.UpdateUserDetails("Ann", 3, "human"), "POST /v1/updateuserinfo",
            """{"username":"Ann","avatar_group_id":"human","avatar_index_id":3}""");

        Check(Boards.GetLeaderboardList(null, null), "GET /v1/leaderboards/list");
        Check(Boards.GetLeaderboardRecord("b-7", "eu", null, null), "GET /v1/leaderboards/members?lb_id=b-7&partition_key=eu");
        Check(Boards.GetLeaderboardAroundMe("b-7", "", null, null), "GET /v1/leaderboards/aroundowner?lb_id=b-7&partition_key=");
        // A null partition is sent as an empty one, like the "" above, and the key stays in the
        // query. Unlike the tournament calls, this one sends the score as a number.
        Check(Boards.SubmitLBRecord("b", null, 0, "0", null, null), "POST /v1/leaderboards/score?lb_id=b&partition_key=",
            """{"score":0,"display_score":"0"}""");
        Check(Boards.GetPreviousLeaderBoard("b", null), "GET /v1/leaderboards/lastplayed?lb_id=b");
        Check(Boards.GetPendingLBReward(null), "GET /v1/leaderboards/unclaimedreward");
        Check(Boards.ClaimLBReward("b", false, null), "POST /v1/leaderboards/claimreward?lb_id=b",
            """{"lb_id":"b","claim_type":"one"}""");

        // Finishes the call, then compares the newest request. That is the right one because the
        // service notes a request before it answers and the calls run one after another. The order
        // is request line, accept, token, user id, extra headers, stamp and body; a call without a
        // body leaves the default "".
        void Check(Task request, string line, string body = "", params string[] extra)
        {
            Online.Finish(request);
            string[] expected =
                [$"{line} HTTP/1.1", Accept, "Authorization: Bearer T0KEN", "userid: T0KEN", .. extra, .. stamp, body];
            Assert.Equal(expected, service.Requests.Last());
        }
    });

    [Fact]
    public void TheTwoFamiliesOfRepliesKeepTheirOwnKeys()
    {
        // Ranks and player counts come as strings in this reply, and the misspelt key totol_player
        // is the one that is read.
        var join = Wire.Read<APIJoinTourney>("""{"tourney_id":"t","lb_id":"l","my_rank":"3","totol_player":"12"}""");
        Assert.Equal(("l", "3", "12"), (join.LeaderBoardID, join.MyRank, join.TotalPlayer));

        // The duel reply has keys of its own: the picture comes from plauer_url and not
        // player_url, and "Score" with a capital is ignored, leaving 0. A null name or a null
        // reward reads as empty text and not as null.
        var duel = Wire.Read<ApiSubmitDuelScore>("""
            {"delay":2,"game_result":{"result":"won","reward_info":{"virtual":{"key":"g","value":50},"ingame":null}},
             "leaderboard":[{"player_id":"p","Score":9,"plauer_url":"right","player_url":"wrong","player_name":null}]}
            """);
        var row = duel.LeaderRecords.Single();
        Assert.Equal(
            (2, "won", 50), (duel.delayInResultDisplay, duel.result.resultDisplay, duel.result.rewardList.Virtual.Value));
        Assert.Equal(("right", 0, "", ""), (row.AvatarUrl, row.Score, row.Username, duel.result.rewardList.InGame.Key));

        // Here player_url is the right key, and the score of 5000000000 is beyond the range of an
        // int.
        var around = Wire.Read<ApiLeaderAroundMe>("""
            {"records":[{"player_id":"p1","rank":3,"score":5000000000,"player_name":"Ann","player_url":"u"}],"user_records":[{}]}
            """);
        Assert.Equal(
            "OwnerId: p1, Rank: 3, Score: 5000000000, Username: Ann, AvatarUrl: u, ", $"{around.LeaderRecords.Single()}");

        var done = new CompletedTourneyDetail(Wire.Read<APICompletedTourney>("""
            {"tourney_name":"Cup","joined_player_count":9,"value":40,"key":"g","is_claimed":true,
             "reward_info":{"ingame":{"key":"hat","value":1}}}
            """));
        Assert.Equal(("Cup", 9, 40, true), (done.TourneyName, done.JoinedPlayer, done.RewardAmnt, done.IsClaimed));
        Assert.Equal("hat", done.IngameItemType);
        // An empty reply still gives a whole chain of objects down to an empty list, so callers
        // can walk it without null checks.
        Assert.Empty(Wire.Read<APIJoinDuel>("{}").OpponenetData.ReplayData.IntervalData);
    }

    [Fact]
    public void TheListIsRebuiltAroundEntriesThatEndedOrCannotBeRead() => Sandbox.Run(() =>
    {
        var state = UserDataContainer.Instance;
        // The entries differ by what is wrong with them: an end time that cannot be read, one that
        // has passed together with malformed metadata, and two still running. The expected result
        // needs the client's clock to stand between 08:59 and 09:01 on that day.
        state.UpdateTourneyData(Wire.Read<ApiTourneyList>("""
            {"tourneylist":[
              {"detail":{"tourney_id":"broken","end_time":"soon"}},
              {"detail":{"tourney_id":"past","end_time":"2025-03-10 08:59:00","metadata":"{oops"}},
              {"detail":{"tourney_id":"open","end_time":"2025-03-10 09:01:00","entry_type":"ADV"}},
              {"detail":{"tourney_id":"mine","end_time":"2026-01-01T00:00:00Z","entry_fee":20,"max_entry_count":3,"operator":2,
                         "metadata":"{\"level\":\"4\"}",
                         "rewardlist":{"distribution":[{"start":1,"end":5,"virtual":{"key":"g","value":70}}]}},
               "joined":{"tourney_id":"mine","rank":4,"curr_entry_count":2,"leaderboard_id":"lb"}}],
             "duellist":[{"tourney_id":"duel"}],
             "privatelist":[{"detail":{"tourney_id":"ours"},"joined":{"join_code":"XY"}}]}
            """));

        // Only the unreadable end time removes an entry altogether; bad metadata does not. The
        // ended one stays in the total list but is missing from the updated one, where isJoined
        // follows from the presence of "joined".
        Assert.Equal(["past", "open", "mine"], state.MyTotalTourney.Keys);
        Assert.Equal([("open", false), ("mine", true)], state.UpdatedTourneyData.Select(pair => (pair.Key, pair.Value.isJoined)));
        Assert.True(state.MyTotalTourney["open"].JoinWithVideoAD);
        var mine = state.MyTotalTourney["mine"];
        var bracket = mine.RewardList.RewardsDistribution.Single();
        // The metadata is JSON inside a string, read into a dictionary: level gives "4".
        Assert.Equal((20, 3, 2, "4"), (mine.EntryFee, mine.MaxEntry, mine.ScoringMode, mine.metadata!["level"]));
        Assert.Equal((5, 70, 2), (bracket.End_Rank, bracket.WinAmount, state.MyJoinedTourney["mine"].CurrentAttempt));
        // Duels carry their id directly, without a "detail" wrapper, while private entries are
        // wrapped like the tournaments.
        Assert.Equal(["duel"], state.MyDuels.Keys);
        Assert.Equal("XY", state.UpdatedFriendlyData["ours"]._joinedTourneyData!.JoinCode);
    });
}
