/*
 * Plays whole visits against a running tournament service: profiles, tournaments, duels, friendly
 * matches, leaderboards and refused requests. A test starts with Online.Begin and sends requests
 * through Requests or Boards, where Online.Reply gives back the answer and Online.Error the code
 * and message. State holds the fetched lists; Refresh fills it and Join looks tournaments up
 * there, so Refresh has to come first. Attempt plays and scores in one step, and some tests move
 * Calendar forward to end a tournament or a week.
 */
using CaseWorkshop.Tournament;
using Board = CaseWorkshop.Tournament.Leaderboard;
using Tourney = CaseWorkshop.Tournament.Tourney;

namespace CaseWorkshop.Tests.Tournament;

/// <summary>The client against the real local service.</summary>
public class LocalServiceTests
{
    private static CommunicationController Requests => CommunicationController.Instance;

    private static QNLLeaderboardCommunicator Boards => QNLLeaderboardCommunicator.Instance;

    private static UserDataContainer State => UserDataContainer.Instance;

    /// <summary>
    /// Two sandboxes share one folder, so what the second run finds must have been stored there by
    /// the first.
    /// </summary>
    [Fact]
    public void AProfileAnEntryAndATokenOutliveBothPrograms()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            using var service = Online.Begin();
            Assert.Equal("", CommonUserData.Instance.userName);
            Online.Finish(QuenloController.Instance.UpdateUserDetails("Ann", 3, "human"));
            Assert.DoesNotContain(Refresh().UpdatedTourneyData.Values, detail => detail.isJoined);
            Attempt(Join("Daily Dash"), 400);

            var token = QuenloController.Instance.getAuthToken();
            // The token is kept aside because the second run opens a session of its own; putting
            // this one back there shows that it still works after a restart.
            SettingsStore.Set("old token", token);
            string[] secrets = [token, DeviceInfo.Id, TournamentSettings.Current.AppSecret];
            // This line must be found first, or the next check would also pass on an empty log.
            Assert.Contains(Sandbox.Logged, line => line.Contains("Starting Session with UserID"));
            Assert.DoesNotContain(Sandbox.Logged, line => secrets.Any(line.Contains));
        });

        Sandbox.Run(folder.Path, () =>
        {
            using var service = Online.Begin();
            var profile = CommonUserData.Instance;
            Assert.Equal(("Ann", AvatarType.human, 3), (profile.userName, profile.AvatarGroup, profile.AvatarIndex));
            var picture = PictureDownload.Fetch(profile.MyAvatarURL);
            Online.Finish(picture);
            Assert.Equal(300, picture.Result!.Texture.Width);

            QuenloController.Instance.setAuthToken(SettingsStore.Text("old token"));
            var entry = Refresh().MyJoinedTourney.Values.Single();
            Assert.Equal((400, 1), (entry.Score, entry.CurrentAttempt));
        });
    }

    [Fact]
    public void ScoresCountByEachTournamentsRulesAndAttemptsRunOut() => Sandbox.Run(() =>
    {
        using var service = Online.Begin();
        Refresh();
        // The same three scores count differently: of 10, 5000 and 100 the best is 5000, the sum
        // 5110, the last 100 and the lowest 10. In Last Coat the resulting 100 does not put the
        // player first.
        foreach (var (name, counted, leads) in new[]
        {
            ("Daily Dash", 5000, true), ("Glitter Marathon", 5110, true), ("Last Coat", 100, false), ("Light Touch", 10, true),
        })
        {
            var id = Join(name);
            var last = new[] { 10, 5000, 100 }.Select(score => Attempt(id, score)).ToList()[^1];
            Assert.Equal((100, counted, 3, leads), (last.CurrentScore, last.BestScore, last.EntryCount, last.MyRank == 1));

            var rows = Online.Reply<Tourney.IApiLeaderRecordList>((ok, no) => Requests.GetLeaderBoard(id, ok, no)).LeaderRecords;
            Assert.Equal(Requests.getMyuserId(), rows.ElementAt(last.MyRank - 1).PlayerId);
            Assert.All(rows, row => Assert.EndsWith(".png", row.AvatarUrl));
            // The three attempts are used up and the tournament is already joined, so both
            // requests conflict with what is stored.
            Assert.Equal(409, Online.Error<IApiSubmitScore>((ok, no) => Requests.SubmitScore(id, 1, "", ok, no)).Code);
            Assert.Equal(409, Online.Error<IAPIJoinTourney>((ok, no) => Requests.JoinTourney(id, ok, no)).Code);
        }

        var byVideo = Join("Marble Matinee");
        Attempt(byVideo, 1);
        // One free attempt is allowed here; a second goes through when paid for with "adv" and
        // counts as entry 2.
        var refusal = Online.Error<IApiPlayTourney>((ok, no) => Requests.PlayTourney(byVideo, "free", ok, no));
        Assert.Equal("You have used all your attempts.", refusal.Message);
        Assert.Equal(2, Attempt(byVideo, 2, "adv").EntryCount);
    });

    [Fact]
    public void ADuelPlaysTheRivalsReplayAndPaysOnce() => Sandbox.Run(() =>
    {
        using var service = Online.Begin();
        var duel = Refresh().MyDuels.Values.First(duel => !duel.JoinWithVideoAD);
        // The lead is added to the rival's final score, so 1 wins 50, 0 draws for 25 and -1 loses
        // with no prize.
        foreach (var (lead, result, prize) in new[] { (1, "won", 50), (0, "draw", 25), (-1, "lose", 0) })
        {
            var join = Online.Reply<IAPIJoinDuel>((ok, no) => Requests.JoinDuel(duel.Tourneyid, ok, no));
            var match = new Match(duel.Tourneyid, join.LeaderBoardID, null, 2, 0, 1, join.OpponenetData.ReplayData);
            VessaSDKEvent.Instance.InitializeTimeDuelReplay(match, useWidget: true, gradualScoreIncrease: lead == 0, 0);
            DuelReplaySystem.Instance.StartRecordingReplay();
            var widget = Stage.Find<DuelWidget>()!;
            // The rival's final score is on the widget once the replay is over; reading it earlier
            // could give a score from midway.
            Frames.Until(() => widget.gameOverText.Active);

            var score = int.Parse(widget.opponentScoreText.Text) + lead;
            DuelReplaySystem.Instance.AddScoreToReplayRecorder(score);
            DuelReplaySystem.Instance.StopRecordingReplay();
            // A local function lets the identical submit run twice: the first is paid and the
            // second gets 409.
            Task Submit(Action<IApiSubmitDuelScore> ok, Action<int, string> no) =>
                Requests.SubmitDuelScore(match.matchID, score, "", ok, no, VessaSDKEvent.Instance.GetCurrentReplay());

            var reply = Online.Reply<IApiSubmitDuelScore>(Submit);
            Assert.Equal((result, prize), (reply.result.resultDisplay, reply.result.rewardList.Virtual.Value));
            Assert.Equal(409, Online.Error<IApiSubmitDuelScore>(Submit).Code);
        }

        // The lost duel counts as claimed too, though the test sends no claim request.
        Assert.Equal(3, Completed("2").Count(entry => entry.IsClaimed));
    });

    [Fact]
    public void AFriendJoinsByCodeAndEveryPrizeIsClaimedOnce() => Sandbox.Run(() =>
    {
        using var service = Online.Begin();
        // The quote, bracket and dashes in the name must come back unchanged when the finished
        // match is listed.
        Online.Reply<IAPICreateFriendly>((ok, no) => Requests.CreateFriendly("Us'); --", 2, 1, ok, no));
        var (id, ours) = Refresh().UpdatedFriendlyData.Single();
        Attempt(id, 10);

        // Requests now come from a second player, while id and ours were fetched by the first.
        Online.LogIn("a friend");
        Assert.Equal(404, Online.Error<IAPIJoinFriendly>((ok, no) => Requests.JoinFriendly("", ok, no)).Code);
        // Knowing the id is not enough, because a friendly match is entered by its join code.
        Assert.Equal(404, Online.Error<IAPIJoinTourney>((ok, no) => Requests.JoinTourney(id, ok, no)).Code);
        Online.Reply<IAPIJoinFriendly>((ok, no) => Requests.JoinFriendly(ours._joinedTourneyData!.JoinCode, ok, no));
        Online.Reply<IAPIJoinFriendly>((ok, no) => Requests.JoinFriendly(" case42", ok, no));
        Assert.Equal(1, Attempt(id, 20).MyRank);
        // The match is still running, so its prize cannot be claimed until the clock has moved two
        // hours.
        Assert.Equal(409, ClaimError(id));

        Calendar.Set(Calendar.Now.AddHours(2));
        Assert.Equal(("Us'); --", 2), Completed("3").Select(entry => (entry.TourneyName, entry.JoinedPlayer)).Single());
        // Two prizes wait: the friendly match is claimed by id for 25, and "all" takes the
        // remaining one. Repeating either claim gives 409.
        Assert.Equal(2, Online.Reply<IAPIUnclaimedRewards>(Requests.UnclaimedRewards).UnclaimedRewards.Count());
        Assert.Equal(25, Claim(id));
        Assert.Equal(409, ClaimError(id));
        // Arguments run from left to right, so the amount is read before the claim is made.
        Assert.Equal(Completed("1").Single().RewardAmnt, Claim("all"));
        Assert.Equal(409, ClaimError("all"));
    });

    [Fact]
    public void ALeaderboardKeepsTheBestScoreAndShowsThePlayersNeighbours() => Sandbox.Run(() =>
    {
        using var service = Online.Begin();
        var board = TournamentSettings.Current.LeaderBoardId;
        Assert.Equal((61, 0), MyRow(board));
        Submit(board, 9000);
        Assert.Equal(9000, Submit(board, 5).BestScore);
        Assert.InRange(MyRow(board).Rank, 20, 50);
        // Five billion does not fit in 32 bits, so the score has to stay a long all the way to the
        // service and back.
        Submit(board, 5_000_000_000);
        Assert.Equal((1, 5_000_000_000), MyRow(board));

        var weekly = Ask<ILeaderboardList>(ok => Boards.GetLeaderboardList(ok, null)).LeaderBoardList.Last().LeaderboardID;
        Submit(weekly, 9000);
        // Eight days carry the clock past the week, so the board just played becomes the previous
        // one and its prize can be claimed.
        Calendar.Set(Calendar.Now.AddDays(8));
        Assert.Equal(
            9000, Ask<Board.IApiLeaderRecordList>(ok => Boards.GetPreviousLeaderBoard(weekly, ok)).LeaderRecords.First().Score);
        var claim = Ask<IClaimReward>(ok => Boards.ClaimLBReward(weekly, true, ok));
        Assert.Equal(500, new UIPendingRewardData(claim.ClaimRewardList).VirtualRewards!["key_gems"]);
        Assert.Empty(Ask<IPendingReward>(Boards.GetPendingLBReward).PendingRewardList);
    });

    [Fact]
    public void StrangersAndBadInputGetTheErrorReply() => Sandbox.Run(() =>
    {
        using var service = Online.Begin();
        var token = QuenloController.Instance.getAuthToken();
        var transport = HttpRequestAdapter.WithGzip();
        (string Path, string Bearer, string Body, int Code)[] cases =
        [
            ("authenticate", "u", """{"gameid":"case-workshop","gameuserid":"u","appsecret":"guess"}""", 401),
            ("claimreward/all", "forged", "", 401),
            ("claimreward/all", DeviceInfo.Id, "", 401),
            ("createtournament", token, "{", 400),
            ("createtournament", token, "[]", 400),
            ("createtournament", token, """{"name":"x","duration":99999999999,"attempts":1}""", 400),
            ("createtournament", token, """{"name":7,"duration":1,"attempts":1}""", 400),
            ("submitscore/x", token, """{"score":12}""", 400),
            ("leaderboards/score?lb_id=weekly-makers", token, """{"score":"12"}""", 400),
            ("updateuserinfo", token, """{"username":"x","avatar_group_id":"../..","avatar_index_id":1}""", 400),
            ("nowhere", token, "", 404),
        ];
        // The cases cover a wrong secret, tokens the service did not issue, bodies that are no
        // JSON object, a duration beyond 32 bits, values of the wrong type, an avatar group
        // written as a path, and an unknown address.
        foreach (var (path, bearer, body, code) in cases)
        {
            var headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {bearer}" };
            var bytes = System.Text.Encoding.UTF8.GetBytes(body);
            var sent = transport.SendAsync("POST", new($"https://{service.Host}/v1/{path}"), headers, bytes, 15, false);
            // The body stands on both sides so that a failed check names its case.
            Assert.Equal((body, code), (body, Assert.Throws<QuenloException>(() => Online.Finish(sent)).ErrorCode));
        }

        service.Dispose();
        Assert.Equal(-1, Online.Error<IAPICurrencyList>(Requests.GetCurrencyData).Code);
    });

    private static UserDataContainer Refresh()
    {
        State.UpdateTourneyData(Online.Reply<IApiTourneyList>(Requests.GetTourneydetail));
        return State;
    }

    private static string Join(string name)
    {
        var id = State.MyTotalTourney.Values.Single(tournament => tournament.TourneyName == name).Tourneyid;
        Online.Reply<IAPIJoinTourney>((ok, no) => Requests.JoinTourney(id, ok, no));
        return id;
    }

    /// <summary>
    /// A score belongs to a started play: PlayTourney answers with the LeaderBoardID that the score
    /// is then sent to.
    /// </summary>
    private static IApiSubmitScore Attempt(string id, int score, string payment = "free")
    {
        var play = Online.Reply<IApiPlayTourney>((ok, no) => Requests.PlayTourney(id, payment, ok, no));
        return Online.Reply<IApiSubmitScore>((ok, no) => Requests.SubmitScore(play.LeaderBoardID, score, "", ok, no));
    }

    private static List<CompletedTourneyDetail> Completed(string category)
    {
        State.UpdateCompTourneyData(
            Online.Reply<IAPICompTourneyList>((ok, no) => Requests.GetCompletedTourneyData(category, ok, no)));
        return State.CompletedTourney;
    }

    private static int Claim(string id) =>
        Online.Reply<IAPIClaimData>((ok, no) => Requests.GetClaim(id, ok, no)).RewardInfo.Virtual.Value;

    private static int ClaimError(string id) => Online.Error<IAPIClaimData>((ok, no) => Requests.GetClaim(id, ok, no)).Code;

    /// <summary>
    /// Fits requests that are given just a success callback into Online.Reply, leaving its error
    /// callback unused.
    /// </summary>
    private static T Ask<T>(Func<Action<T>, Task> request) => Online.Reply<T>((ok, _) => request(ok));

    private static ISubmitScore Submit(string board, long score) =>
        Ask<ISubmitScore>(ok => Boards.SubmitLBRecord(board, "", score, $"{score}", ok, null));

    /// <summary>
    /// The reply must hold 22 rows whether the player is at rank 61 or at rank 1, and Single
    /// requires their own row to be there exactly once.
    /// </summary>
    private static (long Rank, long Score) MyRow(string board)
    {
        var rows = Ask<IApiLeaderAroundMe>(ok => Boards.GetLeaderboardAroundMe(board, "", ok, null)).LeaderRecords.ToList();
        Assert.Equal(22, rows.Count);
        var mine = rows.Single(row => row.PlayerId == Requests.getMyuserId());
        return (mine.Rank, mine.Score);
    }
}
