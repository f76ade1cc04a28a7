using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Progression;

public class SkinTests
{
    private static SkinManager Skins => SkinManager.Instance;

    private static SkinSaveData Saved => SkinSaveData.GetInstance();

    [Fact]
    public void ARollIsPaidOnceSurvivesTheBackKeyAndNeverRepeatsARefusedSkin() => Sandbox.Run(() =>
    {
        var player = Counter.Reach(day: 2, coins: 5000);
        Skins.SkinsOf(SkinType.Glue)[3..].ForEach(Skins.GainSkin);
        var (shop, price) = (OpenShop(player), Skins.GetCostCoin(SkinType.Glue));
        Assert.Equal(250 + 9 * 100, price);

        player.Tap(shop.m_CoinButton);
        player.Tap(shop.m_CoinButton);
        player.Press(Key.Back, seconds: 2.5f);
        var refused = Stage.Find<GainNewSkinPopup>()!.m_GainData;
        player.Tap(Stage.Find<GainNewSkinPopup>()!.m_reRollButton);
        player.Wait(VideoCard.Seconds + 1);
        var last = Stage.Find<GainNewSkinPopup>()!;
        Assert.NotSame(refused, last.m_GainData);
        Assert.False(player.CanTap(last.m_reRollButton));

        player.Press(Key.Back, seconds: 0.2f);
        Assert.Equal([refused], Skins.LockedSkinsOf(SkinType.Glue));
        Assert.Equal((5000 - price, last.m_GainData.Index), (GameSettingPrefs.CoinCount, Saved.GetSkinSelection(SkinType.Glue)));
        player.Press(Key.Back, seconds: 1);
        Assert.False(shop.Exists());
    });

    [Fact]
    public void OnlyOwnedTablesCanBeSelectedAndAVideoPaysAfterTheShopHasClosed() => Sandbox.Run(() =>
    {
        var player = Counter.Reach(day: 2, coins: 0);
        Saved.GainNewSkin(SkinType.Table, 3);
        Skins.UpdateItemDates();
        var shop = OpenShop(player);
        player.Tap(shop.m_skinTables[1]);
        var cells = shop.m_grid.AllBelow<SkinItem>();
        player.Tap(cells[2]);
        player.Tap(cells[4]);
        Assert.Same(Assets.Load<Material>("_Table/Table_003"), Stage.Find<TableSkinControl>()!.m_tableRenderer.Material);
        Assert.False(player.CanTap(shop.m_CoinButton));

        player.Tap(shop.m_Rvbutton);
        player.WaitUntil(() => Stage.Find<FlyCoin>() is not null);
        shop.Owner.Destroy();
        player.Wait(2);
        Assert.Equal(Skins.GetRvGainCoin(), GameSettingPrefs.CoinCount);
    });

    [Fact]
    public void TheOfferRaisesItsPriceFallsBackOnVideosAndLeadsToTheNextCustomer() => Sandbox.Run(() =>
    {
        Switches.Set(RemoteConfigString.Skin_new_choices_coin, true);
        var player = new Player();
        Launcher.Begin();
        var offer = player.PlayTo<PopSkinPanelControl>();
        GameSettingPrefs.CoinCount = 800;
        player.TapWhenReady(offer.m_CoinChoice);
        player.Tap(offer.m_CoinChoice);
        player.Wait(1.5f);
        Assert.Equal([3, 3, 3], offer.Cards.Select(card => card.Skin.Index));

        var (dryer, table) = (offer.Cards[0], offer.Cards[2]);
        player.Tap(table.m_GainBtn);
        player.Tap(table.m_GainBtn);
        Assert.Equal(200, GameSettingPrefs.CoinCount);
        player.TapWhenReady(table.m_GainBtn);
        Assert.Equal((0, 400, true), (GameSettingPrefs.CoinCount, table.Price, dryer.m_RV.Active));
        Assert.Equal([1, 3, 4], Saved.GetUnlockSkin(SkinType.Table));

        player.Tap(dryer.m_GainBtn);
        player.Wait(VideoCard.Seconds + 1);
        Assert.Equal((3, 100), (Saved.GetSkinSelection(SkinType.Dryer), dryer.Price));
        player.Tap(offer.m_CloseBtn);
        Assert.True(player.WaitUntil(() => Stage.Find<UIPanel>() is not null));
    });

    [Fact]
    public void TheFloatingOffersChangeTheToolsInThePlayersHand() => Sandbox.Run(() =>
    {
        var player = new Player();
        Launcher.Begin();
        player.PlayTo<StepGlue>();
        TakeOffer(SkinType.Glue);
        player.PlayTo<StepDry>();
        TakeOffer(SkinType.Dryer);
        player.PlayOrders(1);

        void TakeOffer(SkinType type)
        {
            player.Wait(1);
            Assert.True(player.Tap(Stage.FindObject("FloatSkinRv(Clone)/FloatSkinRv")));
            player.Wait(VideoCard.Seconds + 1);
            var skin = FloatRvControl.GetInstance().SkinItemData!;
            Assert.Equal((type, false, skin.Index), (skin.Type, skin.IsLocked, Saved.GetSkinSelection(type)));
            Assert.Contains($"{type}_{skin.Index:D3}", Assert.Single(Stage.All<SkinnedTool>()).Owner.Name);
        }
    });

    private static SkinPanelControl OpenShop(Player player)
    {
        player.Tap(Stage.Find<UIPanel>()!.SkinButton);
        player.Wait(0.6f);
        return Stage.Find<SkinPanelControl>()!;
    }
}
