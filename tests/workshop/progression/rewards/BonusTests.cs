/*
 * Checks the extra rewards around an order: coins for sharing a picture, the coin jar, the quick
 * reveal of new goods, the score bar and its effect, and the welcome bonus. Some tests play from
 * the launch with a Player, while others open the counter or build one screen on a canvas and let
 * time pass with Frames.PassSeconds. Switches are set before the screen they govern is opened.
 * Many checks try to collect a reward twice or at an awkward moment and then compare the total.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class BonusTests
{
    /// <summary>
    /// Two pictures are saved in each row. Paying each time gives 2 x 200 = 400, paying once gives
    /// 200, and with both switches off nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(false, true, 400)]
    [InlineData(true, false, 200)]
    [InlineData(false, false, 0)]
    public void OnlyASavedPictureCountsAsAShare(bool paysOnce, bool paysAlways, int coinsForTwo) => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.ShareReward), paysOnce);
        Switches.Set(nameof(GameSettingPrefs.ShareMultipleRewards), paysAlways);
        Launcher.Begin();
        var player = new Player();
        var result = player.PlayTo<ResultPanel>();
        var pictures = new List<Texture>();

        Share(sheet => sheet.CloseButton);
        Directory.CreateDirectory(Path.GetDirectoryName(ShareSheet.Folder)!);
        // A file where the folder should be makes the save fail. Its parent is created first so
        // that the file itself can be written.
        File.WriteAllText(ShareSheet.Folder, "a file in the folder's way");
        Share(sheet => sheet.SaveButton);
        // One share was closed and one could not be saved; neither may pay.
        Assert.Equal(0, GameSettingPrefs.CoinCount);

        File.Delete(ShareSheet.Folder);
        // The failed save leaves its sheet open, so it is saved from there once the way is free,
        // without tapping the share button again.
        Assert.True(player.Tap(Stage.Find<ShareSheet>()!.SaveButton));
        Share(sheet => sheet.SaveButton);
        Assert.Equal(coinsForTwo, GameSettingPrefs.CoinCount);
        // Each file has to decode as a PNG, so an empty or broken one does not count as saved.
        Assert.Equal(
            2, Directory.GetFiles(ShareSheet.Folder).Count(file => Png.Decode(File.ReadAllBytes(file), int.MaxValue) is not null));

        // The photo's picture is made once, however often it is shared.
        Assert.Single(pictures.Distinct());

        // Opens the sheet, waits until its picture can be saved, notes that picture and taps the
        // chosen button. It runs three times, so the list holds three entries that must all be the
        // same texture.
        void Share(Func<ShareSheet, Button> choice)
        {
            Assert.True(player.TapWhenReady(result.m_ShareBtn));
            var sheet = Stage.Find<ShareSheet>()!;
            Assert.True(player.WaitUntil(() => sheet.SaveButton.Enabled));
            pictures.Add(sheet.Preview.Sprite!.Texture);
            Assert.True(player.TapWhenReady(choice(sheet)));
            player.Wait(2);
        }
    });

    [Fact]
    public void DecliningTheJarWhileItsCoinsFlyPaysThemAndEndsTheOrderOnce() => Sandbox.Run(() =>
    {
        var (player, jar) = Counter.OpenJarAtTheEndOfAnOrder();

        player.Wait(4);
        Assert.True(player.Tap(jar._mRvButton.rvAvailable));
        // The decline has to fall while the coins are in the air, after the reward is earned but
        // before the jar has closed.
        Assert.True(player.WaitUntil(() => Stage.Find<FlyCoin>() is not null));
        Assert.True(player.TapWhenReady(jar.ui.Text_nonneed));
        Assert.True(player.WaitUntil(() => !jar.Exists(), seconds: 20));

        Assert.Equal(GlimselGLDData.GetInstance().CoinJar[1], GameSettingPrefs.CoinCount);
        // The total shows that the jar paid once, and the log line shows that the order was ended
        // once, not by both the reward and the decline.
        Assert.Single(Sandbox.Logged, line => line.Contains("DoFaceAfter"));
        Assert.Equal(Enumerable.Range(1, 26), GlimselGLDData.GetInstance().CoinJar.Keys);
    });

    [Fact]
    public void TheQuickRevealTurnsItsPagesUntilContinue() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.V290_QUICK_AWARDS), true);
        Launcher.Begin();
        var player = new Player();
        var reveal = player.PlayTo<LockPanel_290>();
        var pages = reveal.m_ItemViews;
        // With a single page the loop below would pass without any page turning.
        Assert.True(pages.Count > 1);

        // Half a second puts each check in the middle of a page's second, away from the turn.
        player.Wait(0.5f);
        // Runs one step past the last page to see the round start over: three pages would be
        // checked as 0, 1, 2, 0.
        for (var second = 0; second <= pages.Count; second++)
        {
            Assert.Same(pages[second % pages.Count], Assert.Single(pages, page => page.m_select_bg.Active));
            player.Wait(1);
        }

        player.PlayOrders(1);
        Assert.Equal(2, GameSettingPrefs.ShowDay);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScoreBarFollowsTheScoreOnlyWithItsSwitch(bool on) => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.Quenlo_POC_with_Full_Score_UI), on);
        var bar = Counter.Open(day: 2, customer: 1).Owner.FindBelow<ScoreAssetBar>()!;
        // A second bar on its own canvas, to watch the flag apart from the bar at the counter.
        var jumping = ScoreAssetBar.Build().AttachTo(Studio.AddCanvas()).FindBelow<ScoreAssetBar>()!;
        // Cleared before the score changes. Afterwards it must still be false on a bar that is
        // shown and true on a hidden one.
        jumping.m_changeAnim = false;
        GameSettingPrefs.OfflineLeaderBoardScore += 40;
        Frames.PassSeconds(1.2f);

        Assert.Equal((on, on ? "40" : "0"), (bar.Owner.Active, bar.m_content.Text));

        // A hidden bar counts, should it ever be shown again.
        Assert.Equal((on, !on), (jumping.Owner.Active, jumping.m_changeAnim));
    });

    [Fact]
    public void TheScoreEffectAddsAKeyBeforeItIsOver() => Sandbox.Run(() =>
    {
        Counter.Open(day: 2, customer: 1);
        // Null until the callback runs, so an effect that does not finish is told apart from one
        // that ends with no key added.
        int? keysAtTheEnd = null;
        ScoreEffect.Create(() => keysAtTheEnd = KeychainControl.KeysHeld);
        Frames.PassSeconds(2.5f);

        Assert.Equal(1, keysAtTheEnd);
        Assert.Null(Stage.Find<ScoreEffect>());
    });

    [Fact]
    public void TheWelcomeBonusIsHandedOverOnceAndMakesWayForTheStart() => Sandbox.Run(() =>
    {
        // The start screen begins hidden, so finding it active at the end shows that the bonus
        // brought it up.
        var (player, start, collected) = (new Player(), new SceneObject("Start").Hidden(), 0);
        var welcome = BonusScreens.Welcome(start);
        Studio.AddCanvas().Holding(start, welcome);
        welcome.UpdateWelcomeText("Hello", "Take", money => collected += money, 250);

        Assert.True(player.TapWhenReady(welcome.CollectBtn));
        // Presses the same point again; a second payment would make the sum 500.
        player.TapAt(welcome.CollectBtn.Box.ScreenCenter);

        Assert.Equal((250, true, false), (collected, start.Active, welcome.Owner.Active));
    });
}
