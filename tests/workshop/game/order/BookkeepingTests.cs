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
}
