/*
 * Follows a player with a small purse through duels, friendly tournaments and profile changes,
 * checking both the screens and the coins. Tests that need the whole game use Begin, which fills
 * the purse, starts the local service and clears the opening dialogue. Those about incomplete
 * replies put single screens on the stage and feed them JSON, directly or through a
 * ScriptedService. The last test stops the service right before a tap and expects an error
 * dialogue that leads back to the menu.
 */
using CaseWorkshop.Playtest;
using CaseWorkshop.Tournament;
using CaseWorkshop.Tournament.Sample;
using CaseWorkshop.Tests.Tournament;
using CaseWorkshop.TournamentService;

namespace CaseWorkshop.Tests;

/// <summary>The profile, duels and friendly tournaments, by pointer against the local service.</summary>
public class RivalsTests
{
    /// <summary>
    /// Exactly one duel fee, so that a lost duel leaves nothing for another.
    /// </summary>
    private const int Purse = 25;

    private static int Coins => SettingsStore.Number(MenuManager.CoinsKey);

    [Fact]
    public void ADuelTakesItsFeeOnlyWhenFoughtAndPaysAsItEnded() => Sandbox.Run(() =>
    {
        using var service = Begin(out var tour);
        tour.OpenTab(Panels.DuelPanel);
        tour.Tap(tour.Row("Spray-Off").PlayJoinBtn);
        // Cancelling the search and starting another must not take the fee; the purse is still
        // full while the second search runs.
        tour.Tap(tour.Await<MatchmakingPanel>().cancelButton);
        tour.Tap(tour.Row("Spray-Off").PlayJoinBtn);
        Assert.Equal(Purse, Coins);

        var score = tour.FightTheDuel();
        var result = tour.SeeTheDuelResult();

        var lead = score - int.Parse(result.opponentPlayer.playerScoreText.Text);
        // From 25 coins the fee leaves 0; a win then pays 50, a draw gives 25 back and a loss pays
        // nothing. The duel's outcome is not fixed, so the expected values follow from the two
        // scores.
        var expected = lead > 0 ? ("YOU WIN", 50) : lead < 0 ? ("YOU LOOSE", 0) : ("DRAW", 25);
        Assert.Equal(expected, (result.resultText.Text, Coins));
        // In a draw only the player's own side gets the winner's frame.
        Assert.Equal((lead >= 0, lead < 0), (result.myPlayer.winnerFrame.Active, result.opponentPlayer.winnerFrame.Active));
        tour.Tap(result.PlayAgain);
        // After a win or a draw there are coins for another search; after a loss the box about
        // money opens instead.
        Assert.Equal((lead >= 0, lead < 0), (Stage.Find<MatchmakingPanel>().Exists(), Stage.Find<NoMoneyPopUp>().Exists()));
    });

    /// <summary>
    /// The verdict is recognised in capitals as well as in small letters. The reply names a reward
    /// of 50 in each case, yet a loss pays none of it, and a draw shows the full 50 on both sides.
    /// </summary>
    [Theory]
    [InlineData("WON", 50, "50", "0")]
    [InlineData("draw", 50, "50", "50")]
    [InlineData("lose", 0, "0", "0")]
    public void AResultWithoutARivalStillEnds(string verdict, int paid, string mine, string theirs) => Sandbox.Run(() =>
    {
        // The canvas has to be on the stage first, because the screen is spawned under
        // QuenloSDKParams.Instance, which is looked up below.
        Stage.Add(Template.At(TourneyThemes.CanvasTemplate).Draft());
        var wallet = UserDataContainer.Instance;
        // Starting from zero makes the balance at the end equal to the amount paid.
        wallet.setUserMoney(new Dictionary<string, long> { ["key_gems"] = 0 });
        var screen = Template.Spawn<DuelResultPanel>("Theme/Portrait/ResultPanel", QuenloSDKParams.Instance!.Owner);

        // With two dollar signs only double braces are filled in, so the single braces of the JSON
        // stay as they are.
        screen.ScoreSubmitted(Wire.Read<ApiSubmitDuelScore>($$"""
            { "game_result": { "result": "{{verdict}}", "reward_info": { "virtual": { "key": "key_gems", "value": 50 } } } }
            """));
        Frames.PassSeconds(4);

        Assert.True(screen.Back.IsRunning);
        Assert.Equal(paid, wallet.userMoney["key_gems"]);
        Assert.Equal((mine, theirs), (screen.myPlayer.RewardAmtText.Text, screen.opponentPlayer.RewardAmtText.Text));
    });

    [Fact]
    public void ATournamentOrDuelWithoutPrizesOrRivalPictureStillStarts() => Sandbox.Run(() =>
    {
        using var service = new ScriptedService();
        Stage.Add(Template.At(TourneyThemes.CanvasTemplate).Draft());
        service.WithSession();
        var state = UserDataContainer.Instance;
        // Neither entry has any prizes. The far end time keeps the tournament from counting as
        // ended.
        state.UpdateTourneyData(Wire.Read<ApiTourneyList>("""
            {"tourneylist":[{"detail":{"tourney_id":"bare","end_time":"2099-01-01T00:00:00Z"}}],
             "duellist":[{"tourney_id":"duel"}]}
            """));
        var screens = QuenloSDKParams.Instance!.Owner;
        var row = Template.Spawn<TourneyItem>("Theme/Portrait/TourneyItem", screens);
        row.UpdateUI("bare");
        var duelRow = Template.Spawn<TourneyItem>("Theme/Portrait/DuelTourneyItem", screens);
        duelRow.FillUIElements(state.MyDuels["duel"]);
        Assert.Equal(("", ""), (row.winAmt1.Text, duelRow.winAmt1.Text));

        Match? started = null;
        VessaSDKEvent.Instance.OnPlay += match => started = match;
        // Set before the panel is shown, since showing it starts the search that asks for this
        // reply.
        service.Answer("""{"leaderboard_id":"m1","opponent":{"player_name":"Rival","avatar_url":""}}""");
        UIPanelController.Instance.ShowPanel(
            Panels.MatchMakingPanel, Panels.DuelPanel, new() { [UIPanelController.TourneyIdKey] = "duel" });
        var search = Stage.Find<MatchmakingPanel>()!;
        // Waits for the reply to reach the screen before letting time pass, so the three seconds
        // are not spent on the network.
        Online.Until(() => search.TotalReward.Active);
        Frames.PassSeconds(3);

        Assert.Equal(("", "0", "Rival"), (search.coins.Text, search.RewardText.Text, search.opponentPlayer.playerNameText.Text));
        Online.Until(() => started is not null);
        // The match takes its id from leaderboard_id, and an empty avatar_url gives the default
        // picture instead of none.
        Assert.Equal(("m1", AvatarPictures.Default), (started!.matchID, started.OpponentAvatarSprite));
    });

    [Fact]
    public void AFriendJoinsByTheCopiedCodeAndPlays() => Sandbox.Run(() =>
    {
        using var service = Begin(out var tour);
        var me = CommonUserData.Instance;
        Assert.Equal(("Poppy", AvatarType.human, 5), (me.userName, me.AvatarGroup, me.AvatarIndex));
        tour.OpenTab(Panels.FriendlyPanel);
        tour.Tap(tour.FillInFriendly("Glitter Gang"));
        tour.Tap(tour.FriendlyRow("Glitter Gang").InviteButton);
        var invite = tour.Await<InviteFriendly>();
        tour.Tap(invite.ShareButton);
        Assert.EndsWith($"Use Code: {invite.ShareCode}", Clipboard.Text);
        // Sharing put a whole sentence on the clipboard. Copying must come after it, because the
        // friend pastes the clipboard as the code further down.
        tour.Tap(invite.CopyButton);

        // The same running client changes user here. The new one has no profile yet, so closing
        // the invitation leads to the profile form and then to a tab without tournaments.
        Online.LogIn("a friend");
        tour.Tap(invite.CloseButton!);
        tour.Tap(tour.FillInProfile("Milo", AvatarType.robot, face: 2));
        tour.Await<TourneyPanel>(hub => hub.ComingSoon.Active);
        tour.Tap(tour.FillInCode(Clipboard.Text));
        tour.Tap(tour.FriendlyRow("Glitter Gang").PlayBtn);
        tour.PlayTheGame();
        tour.Tap(tour.SeeTheResult().BackButton);

        Assert.StartsWith("Attempts : 1/ ", tour.FriendlyRow("Glitter Gang").AttemptsDone.Text);
    });

    [Theory]
    [InlineData("profile")]
    [InlineData("duel")]
    [InlineData("duel result")]
    [InlineData("create")]
    [InlineData("join")]
    public void AStoppedServiceLeavesAWayOut(string step) => Sandbox.Run(() =>
    {
        // Not held by a using, because the service is stopped halfway through.
        var service = Begin(out var tour);
        var trigger = WalkUpTo(step, tour);

        service.Dispose();
        tour.Tap(trigger);

        var dialogue = tour.Await<DialoguePanel>();
        Assert.Equal("Server Error", dialogue.Header.Text);
        tour.Tap(dialogue.CentreButton);
        tour.Await<MenuManager>(menu => menu.mainButtons.IsLive);
        Assert.Null(Stage.Find<UpdatePlayerDetails>());
        // By the time a duel's result is sent, the fee of 25 has been paid and is not returned;
        // the other steps fail before anything is taken.
        Assert.Equal(step == "duel result" ? 0 : Purse, Coins);
    });

    private static Button WalkUpTo(string step, TournamentTour tour)
    {
        // The prefix covers both "duel" and "duel result"; the other steps start from the friendly
        // tab.
        tour.OpenTab(step.StartsWith("duel", StringComparison.Ordinal) ? Panels.DuelPanel : Panels.FriendlyPanel);
        switch (step)
        {
            case "profile":
                tour.Tap(tour.Hub.ProfileButton);
                return tour.FillInProfile("!", AvatarType.robot, face: 1);
            case "duel":
                return tour.Row("Spray-Off").PlayJoinBtn;
            case "duel result":
                tour.Tap(tour.Row("Spray-Off").PlayJoinBtn);
                // Waits for the game to be over, since leaving is then what sends the score.
                return tour.Await<GameManager>(game => game.gameOver).HomeButton;
            default:
                // No tournament needs to have this code, as the service is gone before it is sent.
                return step == "create" ? tour.FillInFriendly("Ours") : tour.FillInCode("CASE42");
        }
    }

    private static LocalService Begin(out TournamentTour tour)
    {
        // Stored before the scenes begin, so the game starts with this balance.
        SettingsStore.Set(MenuManager.CoinsKey, Purse);
        var service = LocalTournaments.Start();
        SampleScenes.Begin();
        tour = new(new Player());
        tour.Arrive();
        tour.Tap(tour.Hub.DialogueUI.closeButton);
        return service;
    }
}
