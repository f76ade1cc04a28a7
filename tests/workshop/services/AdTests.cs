/*
 * Follows ads from the plugin's messages up to the buttons that give something for a video.
 * Several tests install a ScriptedPlugin, which records what it is asked to show, and use Send to
 * deliver its messages at chosen moments. Others play the VideoCard, which stops the clock and
 * takes the input while it is up. FloatingOfferOf starts a game with a floating skin offer and
 * collects the skins that it hands over.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Services;

public class AdTests
{
    [Fact]
    public void TheGateWaitsForAnAdAndAnotherMayFollowFromItsCallback() => Sandbox.Run(() =>
    {
        var plugin = ScriptedPlugin.Install();
        var passed = new List<string>();
        // The second ad is asked for inside the first one's callback, so the slot must be free by
        // then. The first close only opens "second", which leaves passed empty; the next one
        // completes it, and the third finds nobody waiting.
        QXPInterstitalManager.ShowInterstitials("first", () => QXPInterstitials.Show("second", () => passed.Add("second")));
        ScriptedPlugin.Send("OnInterstitialClosed");
        Assert.Empty(passed);
        ScriptedPlugin.Send("OnInterstitialClosed");
        ScriptedPlugin.Send("OnInterstitialClosed");

        // With the switch on, the callback still runs but the plugin is not asked, so Calls stays
        // at two entries.
        Switches.Set("SkipInterstitialEnabled", true);
        QXPInterstitalManager.ShowInterstitials("skipped", () => passed.Add("skipped"));
        Assert.Equal(["second", "skipped"], passed);
        Assert.Equal(["show first", "show second"], plugin.Calls);
    });

    [Fact]
    public void WithoutAPluginEveryAdCallsBackAtOnce() => Sandbox.Run(() =>
    {
        QXPCore.Plugin = null;
        var answers = new List<bool>();
        // Show returns false but must call back all the same, or the caller would wait for ever.
        // The video answers false; the true comes from the test's own callback for the
        // interstitial.
        Assert.False(QXPRewardedAds.Show("video", answers.Add));
        Assert.False(QXPInterstitials.Show("break", () => answers.Add(true)));
        Assert.Equal([false, true], answers);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedAdTakesTheSlotOfTheOneBeforeIt(bool video) => Sandbox.Run(() =>
    {
        var plugin = ScriptedPlugin.Install();
        var answers = new List<string>();
        Show("first");
        plugin.IsReady = false;
        // The plugin is not ready, so "second" answers False at once and "first" loses its place.
        // The close message that follows finds no one to answer, even though it carries a reward.
        Show("second");
        ScriptedPlugin.Send(video ? "OnRewardedAdsClosed" : "OnInterstitialClosed", """{"shouldReward":true}""");

        Assert.Equal(["second False"], answers);

        void Show(string location)
        {
            if (video)
            {
                QXPRewardedAds.Show(location, reward => answers.Add($"{location} {reward}"));
            }
            else
            {
                // This callback carries no result, so a fixed False lets both kinds of ad share
                // one expected text.
                QXPInterstitials.Show(location, () => answers.Add($"{location} False"));
            }
        }
    });

    /// <summary>
    /// The second payload is broken off and the third is missing; both must give an answer of false
    /// and not silence.
    /// </summary>
    [Theory]
    [InlineData("""{"shouldReward":true}""", true)]
    [InlineData("""{"shouldReward":""", false)]
    [InlineData(null, false)]
    public void AClosedVideoAlwaysAnswers(string? payload, bool reward) => Sandbox.Run(() =>
    {
        ScriptedPlugin.Install();
        var answers = new List<bool>();
        QXPRewardedAds.Show("video", answers.Add);
        ScriptedPlugin.Send("OnRewardedAdsClosed", payload);
        Assert.Equal([reward], answers);
    });

    [Fact]
    public void MusicReturnsOnlyWhenNoAdHoldsItAndThePlayerWantsIt() => Sandbox.Run(() =>
    {
        Stage.Add(new SoundManager());
        var music = Assets.Load<MixingDesk>("AudioMixer")["BGM"];
        // Two ads hold the music at once, so closing one leaves it at -80 and only the second
        // close brings it back to 0.
        ScriptedPlugin.Send("OnInterstitialShown");
        ScriptedPlugin.Send("OnRewardedAdsShown");
        ScriptedPlugin.Send("OnInterstitialClosed");
        Assert.Equal(-80, music.Decibels);
        ScriptedPlugin.Send("OnRewardedAdsClosed");
        Assert.Equal(0, music.Decibels);

        GameSettingPrefs.IsBGM = false;
        ScriptedPlugin.Send("OnRewardedAdsShown");
        ScriptedPlugin.Send("OnRewardedAdsClosed");
        // No ad holds the music any more, but the player has turned it off, so it must stay
        // silent.
        Assert.Equal(-80, music.Decibels);
    });

    [Fact]
    public void TheVideoCardHoldsTheGameAndPaysOnlyWhenWatchedToTheEnd() => Sandbox.Run(() =>
    {
        var player = new Player();
        var offer = CommonRvButton.Build("txt_skin_offer_get", "ClaimButton");
        var answers = new List<bool>();
        offer.OnRvCallBack += answers.Add;
        Stage.Add(GameUIRoot.Build(offer));
        BackButtonControl.Instance.Retain();

        player.TapWhenReady(offer.rvAvailable);
        // Taken with the card up. The Back press lasts a second of play, yet must neither close
        // the card nor move the clock.
        var heldAt = Clock.Now;
        player.Press(Key.Back, seconds: 1);
        Assert.False(player.CanTap(offer.rvAvailable));
        Assert.Equal(heldAt, Clock.Now);
        player.Tap(Stage.Find<VideoCard>()!.CloseButton);

        player.TapWhenReady(offer.rvAvailable);
        player.Wait(VideoCard.Seconds + 1);
        Assert.Equal([false, true], answers);
        Assert.Equal((1, false, true), (Clock.Scale, InputQueue.Modal, QXPRewardedAds.IsReady()));
        Assert.False(player.CanTap(offer.rvAvailable) || player.CanTap(offer.rvUnAvilable));

        var events = ((LocalAnalytics)QXPCore.Plugin!.Analytics!).Events.ToList();
        // The video shut early leaves an impression and a click; only the whole one adds
        // rvWatched.
        Assert.Equal(["rvImpression", "rvClicked", "rvImpression", "rvClicked", "rvWatched"], events.Select(sent => sent.Name));
        Assert.Equal("""{"adReady":1,"lastMissionID":1,"location":"ClaimButton"}""", events[1].Parameters);
        Assert.Equal("""{"lastMissionID":1,"location":"ClaimButton"}""", events[^1].Parameters);
    });

    [Fact]
    public void TheGameHasItsTimeBackOnceEveryCardThatHeldItIsGoneInWhateverOrder() => Sandbox.Run(() =>
    {
        // A card that closes is destroyed at the end of its frame, after its callback may have opened the next one.
        var answers = new List<bool>();
        // The callback opens the next card while the first still exists, so their holds on the
        // game overlap.
        VideoCard.Open(watched =>
        {
            answers.Add(watched);
            VideoCard.Open(answers.Add);
        });
        new Player().Wait(2 * (VideoCard.Seconds + 1));
        Assert.Equal([true, true], answers);
        Assert.Equal((1, false), (Clock.Scale, InputQueue.Modal));

        // Time returns only when the last hold is gone. Letting go of the same hold twice must
        // change nothing further.
        var (first, second) = (new GameHold(), new GameHold());
        first.LetGo();
        Assert.Equal((0, true), (Clock.Scale, InputQueue.Modal));
        second.LetGo();
        second.LetGo();
        Assert.Equal((1, false), (Clock.Scale, InputQueue.Modal));
    });

    [Fact]
    public void TheFloatingOfferHandsOverItsSkinAndLeavesNothingBehind() => Sandbox.Run(() =>
    {
        var (player, won) = FloatingOfferOf(SkinType.Glue);
        Assert.True(player.Tap(Stage.FindObject("FloatSkinRv(Clone)/FloatSkinRv")));
        player.Wait(VideoCard.Seconds + 1);
        // News that no video is loaded arrives after the win; it must neither hand over a second
        // skin nor bring the offer back.
        ScriptedPlugin.Send("OnRewardedAdsReady", """{"loaded":false}""");
        Assert.Equal([FloatRvControl.GetInstance().SkinItemData!.Index], won);
        Assert.Null(Stage.FindObject("FloatSkinRv(Clone)"));
    });

    [Fact]
    public void ATapJustBesideTheDriftingOfferStillTakesIt() => Sandbox.Run(() =>
    {
        var (player, won) = FloatingOfferOf(SkinType.Dryer);
        var face = Stage.FindObject("FloatSkinRv(Clone)/FloatSkinRv")!.Box;
        // A point 8 units to the left of the face and halfway up, so outside its own box.
        player.TapAt(face.ToScreen(new(face.Rect.X - 8, face.Rect.Center.Y)));
        player.Wait(VideoCard.Seconds + 1);
        Assert.Equal([FloatRvControl.GetInstance().SkinItemData!.Index], won);
    });

    [Fact]
    public void TheCampaignShowsItsFrameOnlyWhileAVideoPlays() => Sandbox.Run(() =>
    {
        var plugin = ScriptedPlugin.Install();
        plugin.IsReady = false;
        CCShot.SaveTexture("clip.png", new(16, 4, Theme.Pink));
        var view = NativeController.Build();
        var border = view.Get<NativeController>().Border;
        Stage.Add(GameUIRoot.Build(view, new NativeEventToggler()));
        Frames.Pass(3);
        Assert.False(border.Active);

        plugin.IsReady = true;
        ScriptedPlugin.Send("OnNativeCampaignRequestShow");
        Assert.True(border.Active && new Player().Tap(view));

        Stage.Add(new NativeToggler());
        // With a NativeToggler on the stage, the same request no longer brings up the frame, and
        // the calls end in a single "hidden clip".
        ScriptedPlugin.Send("OnNativeCampaignRequestShow");
        Assert.False(border.Active);
        Assert.Equal(["shown clip at mainScreen", "clicked clip", "hidden clip"], plugin.Calls);
    });

    /// <summary>Starts the game and floats an offer of a skin of this kind, counting the skins that it hands over.</summary>
    private static (Player Player, List<int> Won) FloatingOfferOf(SkinType kind)
    {
        var player = new Player();
        Launcher.Begin();
        player.PlayTo<GameSceneManager>();
        var won = new List<int>();
        FloatRvUi.Instance.Init(kind);
        // Added before any more time passes, so no skin can be handed over uncounted.
        FloatRvUi.Instance.OnRvClick += won.Add;
        player.Wait(3);
        return (player, won);
    }
}
