/*
 * Drives the client with scripted replies to see how bad answers, silence, a refused login and
 * unsuitable certificates are reported. ScriptedService gives back the status, body or raw text
 * set last. The helpers at the end reduce a request to its error pair, its error key or its
 * picture, so that tests can compare plain values. NotResponding is the pair expected when a reply
 * offers no usable code and message.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

/// <summary>However a service misbehaves, a request ends in exactly one callback.</summary>
public class FailureTests
{
    private static readonly (int, string) NotResponding = (-1, "Our servers are not responding. Please try after sometime.");

    private static CommunicationController Requests => CommunicationController.Instance;

    [Fact]
    public void LiesAndGarbageAreErrors() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService().WithSession();
        (int Status, string Body, (int, string) Error)[] cases =
        [
            (200, """{"error":"Full","errorcode":7}""", (7, "Full")),
            (200, """{"error":5}""", (-1, "5")),
            (400, """{"errorcode":12}""", NotResponding with { Item1 = 12 }),
            (200, """{"error":null}""", NotResponding),
            (400, """{"error":"No","errorcode":"x"}""", NotResponding),
            (404, "", NotResponding),
            (200, "<html>", NotResponding),
            (200, "null", NotResponding),
            (200, """{"tourneylist":[null],"leaderboard":[null]}""", NotResponding),
            (200, """{"tourneylist":"none","delay":"soon"}""", NotResponding),
        ];
        // An error field counts even with status 200. Code and message fall back separately: an
        // error of 5 becomes the text "5" with code -1, while a lone errorcode of 12 keeps the
        // stock message. An errorcode of "x" spoils the whole reply, so its "No" is not shown.
        foreach (var (status, body, error) in cases)
        {
            service.Answer(body, status);
            Assert.Equal(error, ListError());
            Assert.Equal(error, Online.Error<IAPICompTourneyList>((ok, no) => Requests.GetCompletedTourneyData("1", ok, no)));
            Assert.Equal(error, Online.Error<IApiSubmitDuelScore>((ok, no) => Requests.SubmitDuelScore("m", 1, "", ok, no)));
        }

        service.Raw = "\u0001\u0002 not a reply at all";
        Assert.Equal(NotResponding, ListError());
        // The header promises 99 bytes but two follow, so a reply that is cut off must fail as
        // well.
        service.Raw = "HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{}";
        Assert.Equal(NotResponding, ListError());
    });

    [Fact]
    public void ASilentServiceAndThenAStoppedOneAreErrors() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService().WithSession();
        QuenloController.Instance.BaseClient().DefaultTimeout = 1;
        // Init hands the client over again after its timeout is cut to 1, so that the silent
        // service is given up soon.
        Requests.Init(QuenloController.Instance.BaseClient());

        service.Raw = null;
        Assert.Equal(NotResponding, ListError());

        service.Dispose();
        Assert.Equal(NotResponding, ListError());
        Assert.Equal("GetLeaderboardAroundMe", BoardError());
        Assert.Null(Picture());
    });

    [Fact]
    public void AFailedLoginIsReportedAndLeavesNothingStuck() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService();
        var session = QuenloController.Instance;
        var profileErrors = 0;
        session.ErrorFromServer += (_, _) => profileErrors++;
        service.Answer("""{"error":"Who?","errorcode":3}""", 401);
        Online.SetUp();

        Assert.Throws<QuenloException>(() => Online.LogIn());
        Assert.False(session.WaitForSession);
        // The service would still answer with code 3, so NotResponding shows that its login error
        // is not passed on to the caller of the list.
        Assert.Equal(NotResponding, ListError());
        Assert.Equal("GetLeaderboardAroundMe", BoardError());
        Online.Finish(session.UpdateUserDetails("Ann", 1, "robot"));
        Assert.Equal(1, profileErrors);

        // This body holds both a token and a best score, so it can answer a new login as well as
        // the submit; the test itself calls no LogIn here.
        service.Answer("""{"token":"T0KEN","best_score":5}""");
        long best = 0;
        Online.Finish(QNLLeaderboardCommunicator.Instance.SubmitLBRecord("b", "", 5, "5", reply => best = reply.BestScore, null));
        Assert.Equal(5, best);
    });

    /// <summary>
    /// The first case has the right name but an unknown certificate, the second a known certificate
    /// for another host.
    /// </summary>
    [Theory]
    [InlineData("localhost", false)]
    [InlineData("elsewhere.example", true)]
    public void NothingIsSentToACertificateThatIsUnknownOrForAnotherHost(string name, bool trusted) => Sandbox.Run(() =>
    {
        using var service = new ScriptedService(name);

        // A second service overwrites the trusted file with a certificate of its own.
        var settings = TournamentSettings.Current;
        using var other = trusted ? null : new ScriptedService();
        // Putting the settings back points the client at the first service again.
        TournamentSettings.Current = settings;
        service.Answer("""{"token":"T0KEN"}""");
        Online.SetUp();

        Assert.Equal(NotResponding, ListError());
        Assert.Null(Picture());
        // A token was scripted, so a connection that got through would show up here as a request.
        Assert.Empty(service.Requests);
    });

    private static (int, string) ListError() => Online.Error<IApiTourneyList>(Requests.GetTourneydetail);

    /// <summary>Checks that the game and the caller are each told once, and answers the key.</summary>
    private static string BoardError()
    {
        List<string> told = [];
        void Note(Dictionary<string, string> errors) => told.AddRange(errors.Keys);
        VessaSDKEvent.Instance.OnServerError += Note;
        // The board's error callback gives a text key, so a 0 fills the code that Online.Error
        // expects and is then dropped.
        var (_, key) = Online.Error<IApiLeaderAroundMe>((ok, no) =>
            QNLLeaderboardCommunicator.Instance.GetLeaderboardAroundMe("b", "", ok, (key, _) => no(0, key)));
        VessaSDKEvent.Instance.OnServerError -= Note;

        Assert.Equal([key], told);
        return key;
    }

    private static Sprite? Picture()
    {
        var download = PictureDownload.Fetch($"https://{TournamentSettings.Current.Host}/face.png");
        Online.Finish(download);
        return download.Result;
    }
}
