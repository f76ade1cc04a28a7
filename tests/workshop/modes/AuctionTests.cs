/*
 * Plays the auction of a customer's case from the offer at the counter to the sale, and checks its
 * prices, its hall and what it leaves in the settings and the database. Tests of the flow start
 * from OpenOffer, which switches the auction on before it opens the counter, and then a Player
 * taps through the panels or skips the offer. Tests of the hall spawn its scene directly and cast
 * rays from its camera at its meshes. The test of a killed game plays in one folder and starts
 * again from a copy of it.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class AuctionTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(90, 90)]
    public void OffersDifferHoweverLittleTheCaseIsWorth(int value, int least) => Sandbox.Run(() =>
    {
        // For a value of 0 or 1 the offers must lie between 2 and 6, which leaves five whole
        // numbers for four different offers. A range from 1 to 3 would hold only three.
        var offers = AuctionManager.DrawOffers(value);

        Assert.Equal(4, offers.Distinct().Count());
        Assert.All(offers, offer => Assert.InRange(offer, least, 3 * least));
    });

    /// <summary>
    /// The hall carries on to the edges of a window of any shape, as a room would: every ray through the window meets
    /// something of it, not the bare colour behind it.
    /// </summary>
    [Theory]
    [InlineData(16, 10)]
    [InlineData(21, 9)]
    [InlineData(32, 9)]
    [InlineData(9, 21)]
    public void TheHallReachesTheEdgesOfAWindowOfAnyShape(int width, int height) => Sandbox.Run(() =>
    {
        // The shape is set before the counter and the hall are built, so both meet the window
        // under test. It is static, so the finally block puts it back even when the assertion
        // throws.
        Screen.ViewShape = new(width, height);
        try
        {
            Counter.Open(day: 2, customer: 1);
            var hall = Template.Spawn<Auction_Scene>("AuctionScene");
            // Rays are cast against a HitMesh, so each mesh of the hall is given one here. ToList
            // runs the query once; left lazy, it would add further HitMesh parts each time that
            // the surfaces are searched.
            var surfaces = Stage.All<MeshView>().Where(view => view.Owner.IsWithin(hall.Owner))
                .Select(view => view.Owner.Add(new HitMesh())).ToList();

            const int steps = 24;
            var view = Screen.View;
            // Steps from 0 to 24 each way give 25 by 25, or 625 points, with the window's edges
            // and corners among them. A point is kept when no surface stops its ray at any
            // distance.
            var bare = (
                from across in Enumerable.Range(0, steps + 1)
                from down in Enumerable.Range(0, steps + 1)
                let pixel = view.Min + view.Size * new Vector2(across, down) / steps
                where !surfaces.Exists(surface => surface.Cast(hall.Camera.RayThrough(pixel), float.MaxValue, out _))
                select pixel).ToList();
            var shown = string.Join(", ", bare.Take(4));
            Assert.True(bare.Count == 0, $"{bare.Count} points of {view} show nothing of the hall, such as {shown}.");
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    /// <summary>
    /// A bidder who walks off is hidden where they stop, however wide the window, since they vanish there: from the camera,
    /// every point of a person standing at the end of either side's way out lies behind something of the hall.
    /// </summary>
    [Fact]
    public void ABidderWhoWalksOffStopsOutOfSightInAWindowOfAnyWidth() => Sandbox.Run(() =>
    {
        Counter.Open(day: 2, customer: 1);
        var hall = Template.Spawn<Auction_Scene>("AuctionScene");
        var surfaces = Stage.All<MeshView>().Where(view => view.Owner.IsWithin(hall.Owner))
            .Select(view => view.Owner.Add(new HitMesh())).ToList();
        var eye = hall.Camera.Owner.Position;

        // A person turned to walk along x: thin that way, a shoulder's width across, a hat's height up.
        var body = (
            from along in (float[])[-0.25f, 0.25f]
            from across in (float[])[-0.3f, 0, 0.3f]
            from up in (float[])[0.1f, 0.8f, 1.6f]
            select new Vector3(along, up, across)).ToArray();
        // Bidders at even places leave towards -1 on the x axis of their place and those at odd
        // places towards 1. For each, 18 points of the body (2 by 3 by 3) are tested from the
        // camera. The ray ends 0.05 short of the point, so that only something in front of the
        // point hides it, not a surface that the point touches. A pair left in the list is a point
        // still in sight.
        var seen = (
            from place in Enumerable.Range(0, AuctionManager.Bidders)
            let stop = hall.m_playersPos[place].ToWorld(new Vector3(place % 2 == 0 ? -1 : 1, 0, 0))
            from offset in body
            let point = stop + offset
            let toward = Vector3.Normalize(point - eye)
            where !surfaces.Exists(surface => surface.Cast(new Ray(eye, toward), Vector3.Distance(eye, point) - 0.05f, out _))
            select (place, point)).ToList();
        Assert.True(seen.Count == 0, $"In sight: {string.Join(", ", seen.Take(4))}.");
    });

    [Fact]
    public void TheBestBidderIsCalledBackAndPaysDoubleWhileTheDayStandsStill() => Sandbox.Run(() =>
    {
        var (player, _) = OpenOffer(day: 2, customer: 1);
        var panel = player.PlayTo<Auction_PlayingPanel>();
        // The bidders and the coins are taken before anyone is sent away, as the checks after the
        // sale compare against both.
        var (bidders, coins) = (AuctionManager.Instance.ActionInfos.ToList(), GameSettingPrefs.CoinCount);

        // Sent away before they have spoken.
        Assert.True(player.TapWhenReady(panel.m_NextBtn));
        player.Wait(1.5f);
        Assert.False(bidders[0].player.Active || player.CanTap(panel.m_NextBtn));
        // Only the second bidder's words are live: the first has left with theirs, and the other
        // two have not had their turn.
        Assert.Equal([false, true, false, false], Stage.Find<Auction_Scene>()!.m_Text.Select(words => words.Owner.IsLive));

        // Two more taps send away the second and third bidders, which leaves the fourth, at index
        // 3, in front.
        Assert.True(player.TapWhenReady(panel.m_NextBtn) && player.TapWhenReady(panel.m_NextBtn));
        // If the fourth bidder made the best offer there is nobody to call back, and that offer is
        // taken with the select button. Otherwise the best button recalls the one who made it.
        Assert.True(player.TapWhenReady(bidders[3].bestPrice ? panel.m_SelectBtn : panel.m_BestBtn));
        var best = bidders.Max(bidder => bidder.offserPrice);
        Assert.True(player.TapWhenReady(panel.m_ClaimRvBtn));
        Assert.True(player.WaitUntil(() => AuctionManager.Instance.phoneCase is null));
        Assert.Equal([bidders.Single(bidder => bidder.bestPrice)], bidders.Where(bidder => bidder.player.Active));
        // A best offer of 120, for example, has to add 240 coins.
        Assert.Equal(coins + 2 * best, GameSettingPrefs.CoinCount);

        player.PlayTo<UIPanel>();
        // The day and the customer's number are those that the counter was opened with, so the
        // auction has not used up a customer's turn.
        Assert.Equal((2, 1, 0), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.VipTimes));
        Assert.False(GameSettingPrefs.AuctionTurnOn);
    });

    [Fact]
    public void OnceSoldTheCaseStandsWholeInViewWithItsPriceClearOfIt() => Sandbox.Run(() =>
    {
        var (player, _) = OpenOffer(day: 2, customer: 1);
        var panel = player.PlayTo<Auction_PlayingPanel>();
        Assert.True(player.TapWhenReady(panel.m_AcceptBtn));
        Assert.True(player.WaitUntil(() => panel.m_Sold.IsLive));
        player.Wait(1.5f);

        var hall = Stage.Find<Auction_Scene>()!;
        // The case's holder hangs below the stand, so the parent's position is the foot of the
        // stand, and the offsets that follow are measured up from there.
        var (held, stand) = (hall.m_PhoneCaseParent.Position, hall.m_PhoneCaseParent.Parent!.Position);
        // The top of the case, both rims of the stand's plate and its foot on the floor.
        Vector3[] edges =
        [
            held + new Vector3(0, 0.5f, 0), stand + new Vector3(0.46f, 1.66f, 0), stand + new Vector3(-0.46f, 1.66f, 0), stand,
        ];
        var view = Rect.Between(Vector2.Zero, Screen.Size);
        Assert.All(edges, edge => Assert.True(view.Contains(hall.Camera.ToScreen(edge).XY()), $"{edge} is out of the picture"));
        // The price must leave clear the case, the middle of the plate and the middle of the
        // stand. The plate's rims and the foot only have to be within the picture.
        Assert.All(
            [held, stand + new Vector3(0, 1.66f, 0), stand + new Vector3(0, 0.8f, 0)],
            point => Assert.False(panel.pricePanel.Box.Covers(hall.Camera.ToScreen(point).XY())));
    });

    [Fact]
    public void AnAuctionThatHasPaidIsOverForASaveAtOnceAndItsPhotoIsMarkedSold() => Sandbox.Run(() =>
    {
        var (player, _) = OpenOffer(day: 2, customer: 1);
        player.PlayTo<Auction_PlayingPanel>();
        var coins = GameSettingPrefs.CoinCount;
        // Play stops as soon as the coins rise, while the auction is still running, as the last
        // assertion confirms. The settings and the photo must therefore be right at the moment of
        // pay, not only once the hall is left.
        player.PlayUntil(() => GameSettingPrefs.CoinCount > coins);

        Assert.False(GameSettingPrefs.AuctionTurnOn);
        Assert.True(GameDBManager.Instance.normalData.PhotoAlubmDatas[^1].m_Auction);
        Assert.NotNull(AuctionManager.Instance);
    });

    [Fact]
    public void AnAuctionKilledAfterTheSaleBeforeTheDatabaseIsWrittenKeepsItsPhotoOnce()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            var (player, _) = OpenOffer(day: 2, customer: 1);
            player.PlayTo<Auction_PlayingPanel>();
            // With the database's timed saving off, the sale stays out of the database file. The
            // IsWritten check below makes sure of that before the folder is copied.
            GameDBManager.Instance.canTickSaveDB = false;
            var coins = GameSettingPrefs.CoinCount;
            player.PlayUntil(() => GameSettingPrefs.CoinCount > coins);
            Assert.False(GameDBManager.Instance.normalData.IsWritten);
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
        });

        // The second start runs on the folder that the first one left, so a photo filed again at
        // each start would show up as two.
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(killed.Path, () =>
            {
                Launcher.Begin();
                new Player().PlayUntil(() => MissionManager.Instance.Exists());
                Assert.False(GameSettingPrefs.AuctionTurnOn);
                Assert.Single(GameDBManager.Instance.normalData.PhotoAlubmDatas, photo => photo.m_Auction);
            });
        }
    }

    [Fact]
    public void DecliningBringsTheCustomerBack() => Sandbox.Run(() =>
    {
        var (player, counter) = OpenOffer(day: 2, customer: 1);
        // The customer is hidden while the offer stands, which gives the return after the skip
        // something to prove.
        Assert.False(CustomerManager.Instance.PlayerModle!.Active);

        Assert.True(player.TapWhenReady(Stage.Find<Auction_StartPopUI>()!.m_SkipBtn));

        Assert.True(player.TapWhenReady(counter.StartButton));
        Assert.False(GameSettingPrefs.AuctionTurnOn || CustomerManager.Instance.VipStartGame);
    });

    [Fact]
    public void TheTimedGiftWaitsUntilTheOfferIsDeclined() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.ShortTimedEvent), on: true);
        var (player, _) = OpenOffer(day: 2, customer: 1);
        player.Wait(1);
        // A whole second passes with the offer open and no gift appears, yet half a second is
        // enough once it is skipped. The offer is thus what held it back.
        Assert.Null(Stage.Find<ShortTimeHUD>());

        Assert.True(player.TapWhenReady(Stage.Find<Auction_StartPopUI>()!.m_SkipBtn));
        player.Wait(0.5f);
        Assert.NotNull(Stage.Find<ShortTimeHUD>());
    });

    [Fact]
    public void AVipWhoCancelsTheAuctionIsNotTakenForARudeCustomer() => Sandbox.Run(() =>
    {
        var (_, counter) = OpenOffer(day: 3, customer: 2);

        // OpenOffer had switched the auction on, but the customer of this turn is a VIP, so the
        // VIP's popup opens in its place and the auction is off again.
        Assert.True(counter.VipPopUp.Exists());
        Assert.False(RevengeManger.LevelRevengeEnable || GameSettingPrefs.Auction);
    });

    [Fact]
    public void AReturningClientWaitsUntilTheAuctionIsOver() => Sandbox.Run(() =>
    {
        Counter.ClaimTodaysGift();
        Counter.OpenWithServices(day: 4, customer: 1);
        var player = new Player();
        // Play runs on until a returning client is due and no auction is. Switching the auction on
        // at that point makes both due at once, and loading the scene again lets the counter
        // choose between them.
        player.PlayUntil(() => MiniGameCleanDirty.Instance.nextReturn && !GameSettingPrefs.Auction);
        (GameSettingPrefs.AuctionTurnOn, GameSettingPrefs.Auction_CustomerAfter) = (true, true);
        Stage.Load(MLStringDefine.PhoneScene);
        player.Wait(1);

        player.PlayOrders(2);

        // Only the last two orders count, since those played on the way to the returning client
        // are in the list as well.
        Assert.Equal(["auction", "returning"], player.Orders.TakeLast(2).Select(order => order.Kind));
    });

    private static (Player, UIPanel) OpenOffer(int day, int customer)
    {
        // The auction settings are in place before the counter opens, so that it opens with the
        // offer. Tests that decline the offer or look at the VIP's popup use the returned counter;
        // the rest need only the player.
        Counter.ClaimTodaysGift();
        (GameSettingPrefs.AuctionTurnOn, GameSettingPrefs.Auction_CustomerAfter) = (true, true);
        return (new Player(), Counter.OpenWithServices(day, customer));
    }
}
