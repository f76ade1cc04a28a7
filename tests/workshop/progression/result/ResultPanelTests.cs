/*
 * Checks the choice on the result screen: decline with No thanks for the plain pay, or watch a
 * video for a multiple of it, set by a dial when that switch is on. FinishFirstCase launches and
 * plays to the ResultPanel without choosing, so a test can note the coins first. The test then
 * taps, drags, holds or closes the video, plays on until the coins have moved, and compares
 * GameSettingPrefs.CoinCount with the amount expected. Most of the risk covered is an order paid
 * twice, so several tests tap again or play on before they count.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class ResultPanelTests
{
    /// <summary>
    /// Pairs of rows sit on either side of a border: 27.2 gives 2 and 27.1 gives 3, -71.5 gives 4
    /// and -71.6 gives 5. Angles may also come as 0 to 360, so 350 has to count as -10 and 273 as
    /// -87.
    /// </summary>
    [Theory]
    [InlineData(90, 2)]
    [InlineData(27.2f, 2)]
    [InlineData(27.1f, 3)]
    [InlineData(350, 3)]
    [InlineData(-33.5f, 3)]
    [InlineData(-71.5f, 4)]
    [InlineData(-71.6f, 5)]
    [InlineData(273, 5)]
    public void TheDialPaysByTheSectorUnderThePointer(float degrees, int ratio) =>
        Assert.Equal(ratio, ResultPanelCoins_multiplier.RatioAt(degrees));

    [Fact]
    public void NoThanksComesLateAndPaysOnceHoweverOftenItIsTapped() => Sandbox.Run(() =>
    {
        var (player, result) = FinishFirstCase();
        // Worked out before anything is tapped, as the coins held plus the plain pay for the
        // order.
        var expected = GameSettingPrefs.CoinCount + MissionManager.Instance.CurDayCurCoin();
        player.Wait(3);
        Assert.False(player.CanTap(result.m_NoThanksBtn));

        Assert.True(player.TapWhenReady(result.m_NoThanksBtn));
        // Stars are counted by their scale, as one that has not been shown stands at zero width.
        Assert.Equal(MissionManager.Instance.StarNum, result.YellowStars.Count(star => star.Owner.LocalScale.X > 0));
        // TapAt presses a point on the screen whether or not the button there still answers, so
        // these two taps stand for an impatient player.
        player.TapAt(result.m_NoThanksBtn.Box.ScreenCenter);
        player.TapAt(result.Claim.m_ClaimBtn.Box.ScreenCenter);

        // Declined, the offer goes at once rather than looking open while the coins fly, its dial stands still, and Escape
        // cannot decline again.
        player.Wait(0.3f);
        Assert.False(result.Claim.Owner.IsLive || result.m_NoThanksBtn.Owner.IsLive);
        Assert.False(Stage.Find<ResultPanelCoins_multiplier>()!.m_PointerAni.IsPlaying);
        player.Press(Key.Back, seconds: 0.3f);
        // Back may have opened the quit dialog, which would stand in the way of playing on.
        Stage.Find<QuitDialog>()?.Owner.Destroy();
        // Playing on before the count gives a late second payment time to arrive.
        player.PlayOrders(1);

        Assert.Equal(expected, GameSettingPrefs.CoinCount);
    });

    [Fact]
    public void AGameQuitAfterThePayResumesWithTheNextCustomerAndPaysTheOrderOnce()
    {
        // Both runs share this folder, so the second starts from whatever the first had saved.
        using var folder = new TempFolder();
        var paid = Path.Join(folder.Path, "paid.txt");
        Sandbox.Run(folder.Path, () =>
        {
            var (player, result) = FinishFirstCase();
            var before = GameSettingPrefs.CoinCount;
            Assert.True(player.TapWhenReady(result.m_NoThanksBtn));
            player.PlayUntil(() => GameSettingPrefs.CoinCount > before);
            player.Wait(1);
            // The pay is in while the save still names the first order. That is the moment at
            // which quitting could have the same order served and paid again.
            Assert.Equal((1, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
            File.WriteAllText(paid, $"{GameSettingPrefs.CoinCount}");
        });

        Sandbox.Run(folder.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayTo<GameStartUp>();

            Assert.Equal(File.ReadAllText(paid), $"{GameSettingPrefs.CoinCount}");
            // By the time the next run reaches GameStartUp the save must have moved past the paid
            // order.
            Assert.NotEqual((1, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        });
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AVideoPaysWhatTheButtonShowedWhenItWasTapped(bool dial, bool vip) => Sandbox.Run(() =>
    {
        Switches.Set("coins_multiplier", dial);
        var (player, result) = FinishFirstCase(vip);
        var (before, plain) = (GameSettingPrefs.CoinCount, MissionManager.Instance.CurDayCurCoin());
        // The length of this wait decides where the dial stands at the tap: the expected factor of
        // 5 below depends on it.
        player.Wait(1.2f);

        Assert.True(player.Tap(result.Claim.m_ClaimBtn));
        // Read straight after the tap, before the video ends, as the figure the player was
        // promised.
        var promised = result.Claim.Amount;
        player.PlayUntil(() => GameSettingPrefs.CoinCount != before);

        var design = CustomerManager.Instance.VipCustomData;
        // A VIP order pays its own reward times its magnification and ignores the plain pay.
        // Otherwise the plain pay is multiplied by 5 with the dial or by 2 without it.
        Assert.Equal(vip ? design.CoinReward[1] * design.Magnification : plain * (dial ? 5 : 2), promised);
        // PlayUntil stops at the first change of the count, so the whole amount must arrive in one
        // step.
        Assert.Equal(before + promised, GameSettingPrefs.CoinCount);
        Assert.False(result.m_NoThanksBtn.Owner.Active);
    });

    [Fact]
    public void TheDialPaysWhatTheClaimShowedInTheFrameOfThePressHoweverLongItIsHeld() => Sandbox.Run(() =>
    {
        Switches.Set("coins_multiplier", true);
        var (player, result) = FinishFirstCase();
        var dial = result.Owner.Get<ResultPanelCoins_multiplier>();
        var claim = result.Claim.m_ClaimBtn;
        Assert.True(player.WaitUntil(() => player.CanTap(claim)));

        // A press that slides off the claim pays nothing, and the pointer swings on.
        player.Drag([claim.Box.ScreenCenter, claim.Box.ScreenCenter + new Vector2(0, 300)]);
        Assert.True(dial.m_PointerAni.IsPlaying);
        Assert.Null(Stage.Find<VideoCard>());

        // Held for half a swing, from well inside x2 the pointer would reach x4 by the release.
        var before = GameSettingPrefs.CoinCount;
        // The x2 sector begins near 27 degrees, so above 40 the pointer is well inside it when the
        // press starts.
        Assert.True(player.WaitUntil(() => Normalised(dial.m_Pointer.LocalAngles.Z) > 40));
        // Read before the press, so it is the amount on show when the finger goes down.
        var shown = result.Claim.Amount;
        player.HoldAt(claim.Box.ScreenCenter, seconds: 1.1f);
        player.PlayUntil(() => GameSettingPrefs.CoinCount != before);

        Assert.Equal(2 * MissionManager.Instance.CurDayCurCoin(), shown);
        Assert.Equal(before + shown, GameSettingPrefs.CoinCount);

        // Brings an angle of 0 to 360 into -180 to 180. Without it 350, which is really -10, would
        // pass as more than 40.
        static float Normalised(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    });

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndLeavesTheChoiceOpen() => Sandbox.Run(() =>
    {
        var (player, result) = FinishFirstCase();
        var (before, dial) = (GameSettingPrefs.CoinCount, result.Owner.Get<ResultPanelCoins_multiplier>());
        Assert.True(player.TapWhenReady(result.Claim.m_ClaimBtn));
        // The dial stands still while the video is open and must swing again once it is closed
        // without pay.
        Assert.False(dial.m_PointerAni.IsPlaying);

        player.Wait(0.5f);
        Assert.True(player.TapWhenReady(Stage.Find<VideoCard>()!.Owner.FindBelow<Button>()));
        player.Wait(1);

        // Closing the video must hand back both choices, not just the one that was tapped.
        Assert.True(player.CanTap(result.m_NoThanksBtn) && player.CanTap(result.Claim.m_ClaimBtn));
        Assert.True(dial.m_PointerAni.IsPlaying);
        Assert.Equal(before, GameSettingPrefs.CoinCount);
    });

    /// <summary>
    /// The No thanks that a video closed early brings out declines the offer for good: the No thanks that comes late by
    /// itself does not bring it back to pay a second time.
    /// </summary>
    [Fact]
    public void NoThanksAfterAVideoClosedEarlyPaysTheOrderOnce() => Sandbox.Run(() =>
    {
        var (player, result) = FinishFirstCase();
        var expected = GameSettingPrefs.CoinCount + MissionManager.Instance.CurDayCurCoin();
        Assert.True(player.TapWhenReady(result.Claim.m_ClaimBtn));
        player.Wait(0.5f);
        Assert.True(player.TapWhenReady(Stage.Find<VideoCard>()!.Owner.FindBelow<Button>()));
        Assert.True(player.TapWhenReady(result.m_NoThanksBtn));

        // Waits until the late No thanks would have come out by itself, so that its timer has had
        // its chance to show the button again.
        player.Wait(GameSettingPrefs.WaitTime);
        Assert.False(result.m_NoThanksBtn.Owner.IsLive);
        player.TapAt(result.m_NoThanksBtn.Box.ScreenCenter);
        player.PlayOrders(1);

        Assert.Equal(expected, GameSettingPrefs.CoinCount);
    });

    /// <summary>
    /// The VIP flag is set at the drying step, after the order has begun but before the result is
    /// worked out from it. No button is tapped, so the pay is still to come when the caller takes
    /// over.
    /// </summary>
    private static (Player, ResultPanel) FinishFirstCase(bool vip = false)
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<StepDry>();
        CustomerManager.Instance.VipStartGame = vip;
        return (player, player.PlayTo<ResultPanel>());
    }
}
