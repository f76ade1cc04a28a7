/*
 * Checks what a finished order leaves in the saved settings and the album, and that rewards are
 * paid once even if the game is killed. The first tests count FinishedOrder records directly or
 * play a single order. The kill tests hand KilledGame two steps: the first plays, calls kill and
 * returns a note, and the second plays the restarted game and compares it with that note. Coins,
 * day and slot live in GameSettingPrefs, keys in KeychainSaveData.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class BookkeepingTests
{
    [Theory]
    [InlineData(false, 1, 0, false)]
    [InlineData(true, 0, 1, true)]
    public void AVipCountsTowardsGiftsAndTheAuctionButNotTheLevel(bool vip, int levels, int vips, bool auction) => Sandbox.Run(() =>
    {
        // The level is compared as a difference, so the test does not depend on the level a new
        // game starts at.
        var level = GameSettingPrefs.Level;
        new FinishedOrder(PrepareType.Spray, vip, Stencil: false, Injection: false, MetRequest: true).Count();

        Assert.Equal((levels, vips, auction), (GameSettingPrefs.Level - level, GameSettingPrefs.VipTimes, GameSettingPrefs.Auction));
    });

    [Fact]
    public void MarbleRechargesOverFourOrdersAndOnlyAFreeOneSpendsTheCharge() => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = GameSettingPrefs.MarbleUnlockDay;
        PrepareType[] orders = [PrepareType.Spray, PrepareType.Marble, PrepareType.Spray, PrepareType.Marble, PrepareType.Spray, PrepareType.Marble];

        // The query is lazy: each order is counted as the assertion walks the results, in the
        // array's order, and every step builds on the saved count that the one before left.
        var charges = orders.Select(route =>
        {
            new FinishedOrder(route, Vip: false, Stencil: false, Injection: false, MetRequest: true).Count();
            return GameSettingPrefs.NormalCustomerNum;
        });

        // The first marble leaves the count at 0. The next three orders raise it to 3, the marble
        // among them included, since it came before the charge was full; the last marble finds 3
        // and spends it.
        Assert.Equal([0, 0, 1, 2, 3, 0], charges);
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheAlbumTakesThePhotoOfAnOrderOnlyWhenThePictureWasWritten(bool writable, int photos) => Sandbox.Run(() =>
    {
        if (!writable)
        {
            // A file with the folder's name keeps the picture from being written there.
            File.WriteAllText(DataFolder.PathOf(TextureAssetUtils.GLIMSEL_PATH), "a file in the folder's place");
        }

        Launcher.Begin();
        new Player().PlayOrders(1);

        Assert.Equal(photos, GameDBManager.Instance.normalData.PhotoAlubmDatas.Count);
    });

    [Fact]
    public void AGameKilledWhileAnOrdersCoinsFlyKeepsThemAndMovesOnOnce() => KilledGame.PlayKillAndRestart(
        (player, kill) =>
        {
            var result = player.PlayTo<ResultPanel>();
            var place = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
            Assert.True(player.TapWhenReady(result.m_NoThanksBtn));
            Assert.True(player.WaitUntil(() => Stage.Find<FlyCoin>() is not null));

            // The settings are written while the coins are still on their way, and the game is killed there.
            kill();
            // Play goes on past the kill until the coins land, so the note holds the full balance
            // that the restarted game must already show.
            Assert.True(player.WaitUntil(() => FlyCoin.InFlight == 0));
            return $"{GameSettingPrefs.CoinCount} {place}";
        },
        (player, note) =>
        {
            player.PlayUntil(() => MissionManager.Instance.Exists());
            // Splitting stops at the first space, because the place has one of its own: "250 (2,
            // 1)" gives 250 and "(2, 1)". A note of another shape leaves paid at 0, which the next
            // line rejects.
            var (paid, place) = (note.Split(' ', 2) is [var coins, var rest] ? (int.Parse(coins), rest) : default);

            Assert.NotEqual(0, paid);
            Assert.Equal(paid, GameSettingPrefs.CoinCount);
            Assert.NotEqual(place, $"{(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex)}");
        });

    [Fact]
    public void AKeyAndAShareThatPaidBeforeAKillAreNotPaidAgainWhenTheOrderIsServedAgain() => KilledGame.PlayKillAndRestart(
        (player, kill) =>
        {
            WinKeyAtTheDryer(player);
            player.PlayUntil(() => Keys.CurKeyCount == 1);
            var coins = Share(player);
            Assert.Equal(coins + ShareCoins, GameSettingPrefs.CoinCount);
            kill();
            return $"{GameSettingPrefs.CoinCount}";
        },
        (player, note) =>
        {
            var paid = int.Parse(note);
            WinKeyAtTheDryer(player);
            // Share answers the balance before its own payment, so this shows that winning the key
            // again added nothing; the line after shows the same for the share.
            Assert.Equal(paid, Share(player));
            Assert.Equal((paid, 1), (GameSettingPrefs.CoinCount, Keys.CurKeyCount));

            // Only what was paid before is left out: the next share pays as ever.
            Share(player);
            Assert.Equal(paid + ShareCoins, GameSettingPrefs.CoinCount);
        });

    private static void WinKeyAtTheDryer(Player player)
    {
        // The key is tied to the kind of the dryer step just reached, so that it is won there.
        var dryer = player.PlayTo<StepDry>();
        (Keychains.CanGainKey, Keychains.GainKeyStep) = (true, dryer.Kind);
    }

    /// <summary>Shares the photo on the result screen, and answers the balance before the share.</summary>
    private static int Share(Player player)
    {
        var result = player.PlayTo<ResultPanel>();
        var before = GameSettingPrefs.CoinCount;
        Assert.True(player.TapWhenReady(result.m_ShareBtn));
        Assert.True(player.WaitUntil(() => Stage.Find<ShareSheet>() is not null));
        Assert.True(player.TapWhenReady(Stage.Find<ShareSheet>()!.SaveButton));
        // The result is not asserted, as a share already paid for never changes the balance and
        // simply runs out the three seconds.
        player.WaitUntil(() => GameSettingPrefs.CoinCount != before && Stage.Find<ShareSheet>() is null, seconds: 3);
        return before;
    }

    /// <summary>What every share of a photo pays.</summary>
    private const int ShareCoins = 200;

    private static KeychainControl Keychains => KeychainControl.GetInstance();

    private static KeychainSaveStruct Keys => KeychainSaveData.GetInstance().KeychainSaveStruct;
}

