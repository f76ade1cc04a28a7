/*
 * Walks a simulated player through the tournament hub by tapping its buttons, and checks what the
 * screens show and what the wallet holds. Begin starts the local service and the sample scenes and
 * takes the player to the hub, where an opening dialogue about rewards waits to be answered; the
 * tour then taps, waits for screens and plays the game. One test scripts the replies instead, one
 * measures allocation, and one stops the service just before a tap to see how the client gets out.
 */
using CaseWorkshop.Playtest;
using CaseWorkshop.Tournament;
using CaseWorkshop.Tournament.Sample;
using CaseWorkshop.Tests.Tournament;
using CaseWorkshop.TournamentService;

namespace CaseWorkshop.Tests;

public class HubTests
{
    /// <summary>
    /// Reads the stored amount and not the label, so a test can compare the two.
    /// </summary>
    private static int Coins => SettingsStore.Number(MenuManager.CoinsKey);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerClaimsJoinsAndPlaysUntilTheAttemptsAreUsed(bool landscape) => Sandbox.Run(() =>
    {
        Screen.Landscape = landscape;
        using var service = Begin(out var tour);
        tour.ClaimFromThePast();
        var prize = Coins;
        Assert.True(prize > 0);
        Assert.Equal($"{prize}", tour.Hub.CurrencyText.Text);
        Assert.False(tour.Hub.Title.claimSymbol.Active);

        tour.Tap(tour.Row("Daily Dash").PlayJoinBtn);
        List<int> scores = [];
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            scores.Add(tour.PlayTheGame());
            var result = tour.SeeTheResult();
            // The space before the number matters: without it a score of 5 would also match a text
            // ending in 15.
            Assert.EndsWith($" {scores[^1]}", result.ScoreDetail.CurrentScore.Text);
            Assert.EndsWith($" {scores.Max()}", result.ScoreDetail.BestScore.Text);
            Assert.Equal($"{attempt} / 3", result.ScoreDetail.Attempts.Text);
            // Play again is offered after attempts 1 and 2; after the third only the way back is
            // left.
            Assert.Equal(attempt < 3, result.ScoreDetail.PlayAgainBtn.IsRunning);
            tour.Tap(attempt < 3 ? result.ScoreDetail.PlayAgainBtn : result.BackButton);
        }

        tour.Await<TourneyItem>();
        var row = (TourneyItem)tour.Hub.theList.GetRowItem(0)!;
        Assert.False(row.PlayJoinBtn.Interactable);
        // The fee of 20 is taken once for joining, not for each of the three attempts.
        Assert.Equal(prize - 20, Coins);

        tour.Tap(row.Standing!.LeaderBoard);
        // Waits for the rows as well as for the panel, so the text is read from a filled board.
        var standings = tour.Await<LeaderBoardPanel>(screen => screen.theList.RowCount > 0);
        Assert.StartsWith("Daily Dash : ", standings.LeaderBoardText.Text);
        tour.Tap(standings.CloseBtn);
        tour.Await<TourneyItem>();
    });

    [Fact]
    public void ATripToTheShopOrAnAdvertisementComesBackAndGoesOn() => Sandbox.Run(() =>
    {
        using var service = Begin(out var tour);
        tour.Tap(tour.Hub.DialogueUI.ButtonTwo);
        tour.Tap(tour.Await<ClaimRewardPanel>().OkayButton);
        var prize = Coins;

        // Far down the list, where no row is bound when the hub comes back.
        tour.Tap(tour.Row("Master Makers").PlayJoinBtn);
        tour.Tap(tour.Hub.NoMoneyDialogue.BuyBtn);
        var menu = tour.Await<MenuManager>();
        // The first offer leaves the shop open. The last one leads straight into the game that was
        // being joined, with no second tap on the row.
        tour.Tap(menu.Offers[0].Button);
        Assert.True(menu.shop.IsLive);
        tour.Tap(menu.Offers[^1].Button);
        tour.PlayTheGame();
        tour.Tap(tour.SeeTheResult().BackButton);
        // The purchase less the entry fee comes to 20 more than before.
        Assert.Equal(prize + 20, Coins);

        tour.Tap(tour.Row("Marble Matinee").MoreButton);
        // This tournament is entered by watching an advertisement, so the balance asserted below
        // is the same as before.
        tour.Tap(tour.SeeTheDetails("Details").PlayJoinWatch);
        tour.PlayTheGame();
        Assert.True(tour.SeeTheResult().ScoreDetail.watchAdText.IsLive);
        Assert.Equal(prize + 20, Coins);
    });

    [Fact]
    public void ADuelCannotBeEnteredFromItsDetailsWithoutTheFee() => Sandbox.Run(() =>
    {
        using var service = Begin(out var tour);
        // Closing the dialogue instead of claiming leaves the player without coins, which the rest
        // of the test relies on.
        tour.Tap(tour.Hub.DialogueUI.closeButton);
        tour.OpenTab(Panels.DuelPanel);
        tour.Tap(tour.Row("Spray-Off").MoreButton);
        var details = tour.SeeTheDetails("Duel");
        Assert.Equal(1, details.rewardDetail.theList.RowCount);

        tour.Tap(details.PlayJoinWatch);
        // The refusal must come from the box about money; the general dialogue stays shut. Closing
        // that box leads back to the duel tab.
        Assert.False(tour.Hub.DialogueUI.IsRunning);
        tour.Tap(tour.Hub.NoMoneyDialogue.CloseBtn);
        tour.Await<TourneyPanel>(hub => hub.CurrentPanelEnable == Panels.DuelPanel);
        Assert.Equal(0, Coins);
    });

    [Fact]
    public void APlayerWithoutAPictureGetsAFaceOfTheirsAndCanChooseAName() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService();
        // The profile has a picture group and index but no avatar_url. This one reply serves every
        // later request too, and as it lists no tournaments, the hub ends up showing ComingSoon.
        service.Answer("""{"token":"T0KEN","player_id":"p1","avatar_group_id":"human","avatar_index_id":4}""");
        SampleScenes.Begin();
        var tour = new TournamentTour(new Player());
        // The condition ignores the menu itself: the tap has to wait until the login has given a
        // session.
        tour.Tap(tour.Await<MenuManager>(_ => QuenloController.Instance.ChechkForSession()).TourneyButton);

        var editor = tour.Await<UpdatePlayerDetails>(screen => screen.nameInput.Interactable);
        Assert.Equal(AvatarPictures.Of(AvatarType.human, 4), editor.selectedAvatar.Sprite);
        Assert.Equal(editor.selectedAvatar.Sprite, tour.Hub.profilePicture.Sprite);
        tour.Tap(tour.FillInProfile("Ann", AvatarType.robot, face: 2));
        tour.Await<TourneyPanel>(hub => hub.ComingSoon.Active);
        // Searches all the requests and not just the last, because others may follow the update.
        Assert.Contains(service.Requests, request => request[0].StartsWith("POST /v1/updateuserinfo", StringComparison.Ordinal));
    });

    [Fact]
    public void AnIdleHubAllocatesNothing() => Sandbox.Run(() =>
    {
        using var service = Begin(out var tour);
        tour.Tap(tour.Hub.DialogueUI.closeButton);
        tour.Await<TourneyPanel>(hub => hub.profilePicture.IsRunning && hub.CurrentPanelEnable == Panels.TourneyPanel);
        // Five seconds let opening animations and late loading finish, so that only the idle state
        // is measured.
        tour.Look("Hub", seconds: 5);

        // The counter covers this thread alone, which is enough because the frames are stepped
        // here. Nothing that allocates may be put between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            App.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Theory]
    [InlineData("open")]
    [InlineData("log in")]
    [InlineData("claim")]
    [InlineData("join")]
    [InlineData("join from details")]
    [InlineData("submit")]
    public void AStoppedServiceCostsNothingAndLeavesAWayOut(string step) => Sandbox.Run(() =>
    {
        // Enough for the entry fee, so that a failed join is down to the service and not to an
        // empty purse.
        SettingsStore.Set(MenuManager.CoinsKey, 100);
        var service = Begin(out var tour);
        tour.Tap(step == "claim" ? tour.Hub.DialogueUI.ButtonOne : tour.Hub.DialogueUI.closeButton);
        var trigger = WalkUpTo(step, tour);
        // Read after the walk: in the "submit" case the fee has already been paid by then, and
        // only what the failed step itself costs is in question.
        var coins = Coins;

        // Stopped in the middle of the test, which is why the service is not held by a using. The
        // tap that follows is the one that meets the failure.
        service.Dispose();
        tour.Tap(trigger);

        var dialogue = tour.Await<DialoguePanel>();
        Assert.Equal("Server Error", dialogue.Header.Text);
        tour.Tap(dialogue.CentreButton);
        tour.Await<MenuManager>(menu => menu.mainButtons.IsLive);
        Assert.Null(Stage.Find<TourneyPanel>());
        Assert.Equal(coins, Coins);
    });

    /// <summary>
    /// Performs everything up to the step and returns its button untapped, so that the caller can
    /// stop the service first.
    /// </summary>
    private static Button WalkUpTo(string step, TournamentTour tour)
    {
        switch (step)
        {
            case "claim":
                return tour.Await<CompTourneyItem>().ClaimButton;
            case "join":
                return tour.Row("Daily Dash").PlayJoinBtn;
            case "join from details":
                tour.Tap(tour.Row("Daily Dash").MoreButton);
                return tour.SeeTheDetails("Details").PlayJoinWatch;
            case "submit":
                tour.Tap(tour.Row("Daily Dash").PlayJoinBtn);
                return tour.Await<GameManager>().HomeButton;
            default:
                tour.Tap(tour.Hub.BackButton);
                // An empty token makes the menu button log in again. In the "open" case the token
                // is set to its own value, which changes nothing.
                QuenloController.Instance.setAuthToken(step == "log in" ? "" : QuenloController.Instance.getAuthToken());
                return tour.Await<MenuManager>().TourneyButton;
        }
    }

    /// <summary>
    /// Leaves the opening dialogue showing, for each test to answer in its own way. The caller owns
    /// the service and has to dispose of it.
    /// </summary>
    private static LocalService Begin(out TournamentTour tour)
    {
        var service = LocalTournaments.Start();
        SampleScenes.Begin();
        tour = new(new Player());
        tour.Arrive();
        return service;
    }
}
