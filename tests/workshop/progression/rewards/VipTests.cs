/*
 * Exercises the VIP customer of day 5: starting her order through a video, skipping her, and
 * losing the game right after a skip, and also the popup whose faces pay coins when tapped in
 * time. MeetVip sets up the first three, and the outcome is read from the settings, the game
 * database and CustomerManager. The kill test spans two sandboxes, the second of which starts on
 * the folder that KilledGame was given for the state after the kill.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class VipTests
{
    [Fact]
    public void AVipStartsOnlyForAWholeVideoAndEarnsAGiftAndAnAuction() => Sandbox.Run(() =>
    {
        (GameSettingPrefs.AuctionTurnOn, GameSettingPrefs.Auction_CustomerAfter) = (true, true);
        var (player, offer) = MeetVip();
        // The flag was set to true above, so this shows that it has been switched off by the time
        // she is met.
        Assert.False(GameSettingPrefs.AuctionTurnOn);

        player.WaitUntil(() => offer.m_Crown.Active);
        Assert.True(player.Tap(offer.m_StartBtn));
        player.Wait(0.5f);
        Assert.True(player.Tap(Stage.Find<VideoCard>()!.CloseButton));
        player.Wait(1);
        Assert.False(CustomerManager.Instance.VipStartGame);

        // Back from the workbench to take her case, she still wears her crown.
        var (vip, crafted, seenBack, crowned) = (CustomerManager.Instance.PlayerModle!, false, 0, 0);
        // Kept so that the per-frame check added below can be taken off again before the counts
        // are compared.
        var play = player.PlayFrame;
        player.PlayFrame += () =>
        {
            // Once a CraftingStep has been seen this stays true, so frames before the workbench
            // are not counted. After that, a frame with her live adds to seenBack, and to crowned
            // only if exactly one crown is live.
            crafted |= Stage.Find<CraftingStep>() is not null;
            if (crafted && vip.Exists() && vip.IsLive)
            {
                seenBack++;
                crowned += Stage.All<CrownOverHead>().Count(crown => crown.Crown.IsLive) == 1 ? 1 : 0;
            }
        };
        Assert.True(player.Tap(offer.m_StartBtn));
        player.PlayTo<FaceRewardPopUp>();
        player.PlayOrders(1);
        player.PlayFrame = play;
        // Without this, the equality below would also pass as 0 and 0 if she never came back into
        // view.
        Assert.True(seenBack > 10);
        Assert.Equal(seenBack, crowned);

        Assert.Equal(("vip", 1, true), (player.Orders[0].Kind, GameSettingPrefs.VipTimes, GameSettingPrefs.Auction));
    });

    [Fact]
    public void ASkippedVipLeavesForGoodAndTheAuctionWaitsForTheNextOrder() => Sandbox.Run(() =>
    {
        var (player, offer) = MeetVip();
        var (vip, counter) = (CustomerManager.Instance.PlayerModle, Stage.Find<UIPanel>()!);
        var cases = GameSettingPrefs.CaseTotalToVip;
        Assert.False(player.CanTap(offer.m_SkipBtn));

        Assert.True(player.TapWhenReady(offer.m_SkipBtn));
        // A second tap on the same spot must not count as a second skip: the checks below want one
        // VipSkipInfo and a total of cases + 1.
        player.TapAt(offer.m_SkipBtn.Box.ScreenCenter);

        // A tour of the shop must not leave the counter empty for ever.
        Assert.True(player.Tap(counter.UpgradeButton));
        Assert.True(player.WaitUntil(() => !offer.Exists()));

        Assert.False(vip.Exists() || CustomerManager.Instance.IsVipCustomer || counter.VipPopUp.Exists());
        Assert.Equal([new VipSkipInfo(5, 2, Skip: true)], GameDBManager.Instance.normalData.VipSkipInfos);
        Assert.Equal(cases + 1, GameSettingPrefs.CaseTotalToVip);
        Assert.Equal((1, 0), (GameSettingPrefs.VipTotalTimes, GameSettingPrefs.VipTimes));
        Assert.Equal((true, false), (GameSettingPrefs.AuctionTurnOn, GameSettingPrefs.Auction));
        Assert.Null(Counter.Open(day: 5, customer: 2).VipPopUp);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipKeptJustBeforeAKillCountsOnceAndKeepsItsAuction(bool databaseWritten)
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            var (player, offer) = MeetVip();
            GameDBManager.Instance.canTickSaveDB = databaseWritten;
            Assert.True(player.TapWhenReady(offer.m_SkipBtn));
            // Waits until the skip is recorded in memory, so that the kill falls after it and not
            // before.
            Assert.True(player.WaitUntil(() => GameDBManager.Instance.normalData.VipSkipInfos.Count > 0));

            // The database's own tick may come before the settings are due, or the settings may be written alone.
            KilledGame.AfterWriting(database: databaseWritten, played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            // Whichever half was written, the restarted game must hold one record: none would mean
            // a lost skip, two a skip counted from both places.
            Assert.Single(GameDBManager.Instance.normalData.VipSkipInfos);
            Assert.Equal((true, 1), (GameSettingPrefs.AuctionTurnOn, GameSettingPrefs.VipTotalTimes));
            Assert.Null(Counter.Open(day: 5, customer: 2).VipPopUp);
        });
    }

    /// <summary>
    /// The first face is left until it is too late and the others pay 5 coins each: 3 faces give 5
    /// * 2 = 10, and a request for 99 shows 12 and gives 55. With null the list stays empty and no
    /// face shows, and Math.Max keeps the expected sum at 0 instead of -5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 12)]
    [InlineData(null, 0)]
    public void EachFacePaysOnceAndOnlyInTime(int? asked, int shown) => Sandbox.Run(() =>
    {
        Counter.Open(day: 2, customer: 1);
        var pairs = GlimselGLDData.GetInstance().FacePairs;
        pairs.Clear();
        pairs.AddRange(asked is { } count ? [new(1, new(1, 1)), new(count, new(5, 5))] : []);
        (CustomerManager.Instance.VipStartGame, GameSettingPrefs.VipTimes) = (true, 7);
        var (player, tip) = (new Player(), FaceRewardPopUp.Creat());
        tip.Init();
        player.Wait(1);

        var faces = tip.faces.Where(face => face.Owner.Active).ToList();
        Assert.Equal(shown, faces.Count);
        // Each face is tapped twice to show that it pays once; the skipped one is tapped further
        // down, when the popup no longer blocks the pointer.
        foreach (var face in faces.Skip(1))
        {
            player.TapAt(face.Box.ScreenCenter);
            player.TapAt(face.Box.ScreenCenter);
        }

        player.WaitUntil(() => !tip._canvasGroup.BlocksPointer);
        faces.Take(1).ToList().ForEach(late => player.TapAt(late.Box.ScreenCenter));
        player.Wait(2);
        Assert.Equal(5 * Math.Max(0, shown - 1), GameSettingPrefs.CoinCount);
    });

    /// <summary>
    /// Both preparations come before the counter is opened, and the result relies on that opening
    /// to have a VipPopUp.
    /// </summary>
    private static (Player, VipPanel) MeetVip()
    {
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), on: false);
        Counter.ClaimTodaysGift();
        return (new Player(), Counter.OpenWithServices(day: 5, customer: 2).VipPopUp!);
    }
}
