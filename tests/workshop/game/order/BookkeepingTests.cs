using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class BookkeepingTests
{
    [Theory]
    [InlineData(false, 1, 0, false)]
    [InlineData(true, 0, 1, true)]
    public void AVipCountsTowardsGiftsAndTheAuctionButNotTheLevel(bool vip, int levels, int vips, bool auction) => Sandbox.Run(() =>
    {
        var level = GameSettingPrefs.Level;
        new FinishedOrder(PrepareType.Spray, vip, Stencil: false, Injection: false, MetRequest: true).Count();

        Assert.Equal((levels, vips, auction), (GameSettingPrefs.Level - level, GameSettingPrefs.VipTimes, GameSettingPrefs.Auction));
    });

    [Fact]
    public void MarbleRechargesOverFourOrdersAndOnlyAFreeOneSpendsTheCharge() => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = GameSettingPrefs.MarbleUnlockDay;
        PrepareType[] orders = [PrepareType.Spray, PrepareType.Marble, PrepareType.Spray, PrepareType.Marble, PrepareType.Spray, PrepareType.Marble];

        var charges = orders.Select(route =>
        {
            new FinishedOrder(route, Vip: false, Stencil: false, Injection: false, MetRequest: true).Count();
            return GameSettingPrefs.NormalCustomerNum;
        });

        Assert.Equal([0, 0, 1, 2, 3, 0], charges);
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheAlbumTakesThePhotoOfAnOrderOnlyWhenThePictureWasWritten(bool writable, int photos) => Sandbox.Run(() =>
    {
        if (!writable)
        {
            File.WriteAllText(DataFolder.PathOf(TextureAssetUtils.GLIMSEL_PATH), "a file in the folder's place");
        }

        Launcher.Begin();
        new Player().PlayOrders(1);

        Assert.Equal(photos, GameDBManager.Instance.normalData.PhotoAlubmDatas.Count);
    });

    [Fact]
    public void AGameKilledWhileAnOrdersCoinsFlyKeepsThemAndMovesOnOnce()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        var note = Path.Join(played.Path, "coins.txt");
        Sandbox.Run(played.Path, () =>
        {
            Launcher.Begin();
            var player = new Player();
            var result = player.PlayTo<ResultPanel>();
            var place = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);
            Assert.True(player.TapWhenReady(result.m_NoThanksBtn));
            Assert.True(player.WaitUntil(() => Stage.Find<FlyCoin>() is not null));

            // The settings are written while the coins are still on their way, and the game is killed there.
            SettingsStore.Save();
            TempFolder.CopyAsKilled(played.Path, killed.Path);
            Assert.True(player.WaitUntil(() => FlyCoin.InFlight == 0));
            File.WriteAllText(note, $"{GameSettingPrefs.CoinCount} {place}");
        });

        Sandbox.Run(killed.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayUntil(() => MissionManager.Instance.Exists());
            var (paid, place) = (File.ReadAllText(note).Split(' ', 2) is [var coins, var rest] ? (int.Parse(coins), rest) : default);

            Assert.NotEqual(0, paid);
            Assert.Equal(paid, GameSettingPrefs.CoinCount);
            Assert.NotEqual(place, $"{(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex)}");
        });
    }
}
