/*
 * Plays the ways to win a skin, which are a paid roll in the shop, the offer of three cards and
 * the floating video offers, and checks that coins, unlocked skins and the selected skin agree
 * afterwards. The roll is also cut short: KillAndRestart plays in one folder, copies it when the
 * test calls kill, and starts the game again on the copy. A line of text carries the expected
 * numbers from the first run to the second. Other tests write a noted roll or owned skins straight
 * into the saved state and let the game or shop start from there.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Progression;

public class SkinTests
{
    /// <summary>
    /// Looked up on every use, so that code run in a second sandbox does not go on with an object
    /// held from the first.
    /// </summary>
    private static SkinManager Skins => SkinManager.Instance;

    private static SkinSaveData Saved => SkinSaveData.GetInstance();

    [Fact]
    public void ARollIsPaidOnceSurvivesTheBackKeyAndNeverRepeatsARefusedSkin() => Sandbox.Run(() =>
    {
        var player = Counter.Reach(day: 2, coins: 5000);
        // Nine more skins join the starter, so ten are owned and two stay locked. The price starts
        // at 250 and grows by 100 for each skin gained: 250 + 9 * 100 = 1150.
        Skins.SkinsOf(SkinType.Glue)[3..].ForEach(Skins.GainSkin);
        var (shop, price) = (OpenShop(player), Skins.GetCostCoin(SkinType.Glue));
        Assert.Equal(250 + 9 * 100, price);

        player.Tap(shop.m_CoinButton);
        // This tap comes while the first roll is under way and must cost nothing; the balance is
        // checked later as 5000 - 1150 = 3850. The Back press after it must not cancel the paid
        // roll either.
        player.Tap(shop.m_CoinButton);
        player.Press(Key.Back, seconds: 2.5f);
        var refused = Stage.Find<GainNewSkinPopup>()!.m_GainData;
        player.Tap(Stage.Find<GainNewSkinPopup>()!.m_reRollButton);
        player.Wait(VideoCard.Seconds + 1);
        var last = Stage.Find<GainNewSkinPopup>()!;
        // With two skins locked at the start, a reroll that keeps off the refused one has just one
        // skin left to give.
        Assert.NotSame(refused, last.m_GainData);
        Assert.False(player.CanTap(last.m_reRollButton));

        // Back on the popup must claim the skin on show: it becomes the selected one and the
        // refused skin is the last one locked. Only the next press closes the shop.
        player.Press(Key.Back, seconds: 0.2f);
        Assert.Equal([refused], Skins.LockedSkinsOf(SkinType.Glue));
        Assert.Equal((5000 - price, last.m_GainData.Index), (GameSettingPrefs.CoinCount, Saved.GetSkinSelection(SkinType.Glue)));
        player.Press(Key.Back, seconds: 1);
        Assert.False(shop.Exists());
    });

    /// <summary>
    /// The moments at which the kill may come: before the popup is up, while it is up, after a
    /// reroll has taken it away, and just after the claim. Presenting is the one case with a popup
    /// on the stage at the kill, and Claimed the one with nothing left to carry on after the
    /// restart.
    /// </summary>
    public enum RollStop
    {
        Hopping,
        Presenting,
        HoppingAfterAReroll,
        Claimed,
    }

    [Theory]
    [InlineData(RollStop.Hopping)]
    [InlineData(RollStop.Presenting)]
    [InlineData(RollStop.HoppingAfterAReroll)]
    [InlineData(RollStop.Claimed)]
    public void APaidRollThatAKillCutShortEndsInItsSkinOnTheNextStartAndNeverInTwo(RollStop stop) => KillAndRestart(
        kill =>
        {
            var player = Counter.Reach(day: 2, coins: 5000);
            player.Tap(OpenShop(player).m_CoinButton);
            // Null means that no skin has been presented or refused yet. The note writes it as 0,
            // which cannot be mistaken for a skin because the starter has index 1.
            SkinItemData? shown = null, refused = null;
            if (stop != RollStop.Hopping)
            {
                Assert.True(player.WaitUntil(() => Stage.Find<GainNewSkinPopup>() is not null));
                shown = Stage.Find<GainNewSkinPopup>()!.m_GainData;
            }

            if (stop == RollStop.HoppingAfterAReroll)
            {
                (refused, shown) = (shown, null);
                player.Tap(Stage.Find<GainNewSkinPopup>()!.m_reRollButton);
                // The time limit covers the whole video and two seconds more, since the popup may
                // stay until the video has been watched.
                Assert.True(player.WaitUntil(() => Stage.Find<GainNewSkinPopup>() is null, seconds: VideoCard.Seconds + 2));
            }

            if (stop == RollStop.Claimed)
            {
                player.Tap(Stage.Find<GainNewSkinPopup>()!.m_claimButton);
            }

            // The kill comes a frame after the last tap, before the settings' usual half-second wait is over.
            Frames.Pass(1);
            Assert.Equal(stop == RollStop.Presenting, Stage.Find<GainNewSkinPopup>() is not null);
            kill();
            // Coins, shown skin and refused skin, for instance "4750 7 0" when skin 7 was on show
            // and nothing had been refused.
            return $"{GameSettingPrefs.CoinCount} {shown?.Index ?? 0} {refused?.Index ?? 0}";
        },
        note =>
        {
            // A note that is not three numbers gives zeros, and the check of the paid sum then
            // fails.
            var (paid, shown, refused) = note.Split(' ').Select(int.Parse).ToArray() is [var a, var b, var c] ? (a, b, c) : default;
            Assert.Equal(5000 - 250, paid);
            var player = AtTheCounter();
            if (stop == RollStop.Claimed)
            {
                Assert.Null(Stage.Find<SkinPanelControl>());
            }
            else
            {
                // The shop opens on the tool of the roll and carries it on to its skin, for nothing more.
                Assert.True(player.WaitUntil(() => Stage.Find<GainNewSkinPopup>() is not null));
                var popup = Stage.Find<GainNewSkinPopup>()!;
                Assert.Equal(SkinType.Glue, popup.m_GainData.Type);
                // Where a skin was on show at the kill, the same one must come back; 0 leaves the
                // choice open. The refused index matters only after a reroll, as 0 matches no
                // skin.
                Assert.True(shown == 0 || shown == popup.m_GainData.Index);
                Assert.NotEqual(refused, popup.m_GainData.Index);
                player.Tap(popup.m_claimButton);
                player.Wait(1);
            }

            Assert.Equal(paid, GameSettingPrefs.CoinCount);
            // The starter and the rolled skin: one would mean that the paid roll was lost, three
            // that it paid out twice.
            Assert.Equal(2, Saved.GetUnlockSkin(SkinType.Glue).Count);
            Assert.Equal(Saved.GetUnlockSkin(SkinType.Glue)[1], Saved.GetSkinSelection(SkinType.Glue));
            Assert.Equal([1], Saved.GetUnlockSkin(SkinType.Table));
        });

    /// <summary>
    /// Each case starts with 1000 coins and a roll noted at 250. With all 12 skins owned there is
    /// nothing to give, so the price comes back: 1250. A landing on skin 5, which is already owned,
    /// or a refusal of skin 6 still ends in a locked skin other than 6. Type 9 cannot be used, so
    /// nothing is paid back and the note moves to the "unreadable" key.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":0,"Price":250,"Landed":0,"Refused":0}""", 12, 1250, false)]
    [InlineData("""{"Type":0,"Price":250,"Landed":5,"Refused":0}""", 5, 1000, true)]
    [InlineData("""{"Type":0,"Price":250,"Landed":0,"Refused":6}""", 5, 1000, true)]
    [InlineData("""{"Type":9,"Price":250,"Landed":0,"Refused":0}""", 1, 1000, false)]
    public void ANotedRollPaysBackWhatItCannotGiveAndNeverLandsOnAnOwnedOrRefusedSkin(string note, int owned, int coins, bool rolls) => Sandbox.Run(() =>
    {
        (GameSettingPrefs.CoinCount, GameSettingPrefs.ShowDay, GameSettingPrefs.HaveCheckFirstPlay) = (1000, 2, true);
        Counter.ClaimTodaysGift();
        // Must be stored before AtTheCounter, because the start of the game is what picks the roll
        // up.
        SettingsStore.Set("PaidSkinRoll", note);
        // The starter counts as owned, so 5 adds skins 2 to 5 and 1 adds none.
        Enumerable.Range(2, owned - 1).ToList().ForEach(index => Saved.GainNewSkin(SkinType.Glue, index));
        var player = AtTheCounter();

        Assert.Equal(rolls, player.WaitUntil(() => Stage.Find<GainNewSkinPopup>() is not null, seconds: 3));
        if (rolls)
        {
            var popup = Stage.Find<GainNewSkinPopup>()!;
            Assert.True(popup.m_GainData.IsLocked);
            Assert.NotEqual(6, popup.m_GainData.Index);
            player.Tap(popup.m_claimButton);
        }

        Assert.Equal((coins, Math.Min(owned + (rolls ? 1 : 0), 12)), (GameSettingPrefs.CoinCount, Saved.GetUnlockSkin(SkinType.Glue).Count));
        Assert.False(SettingsStore.Has("PaidSkinRoll"));
        Assert.Equal(note.Contains("\"Type\":9"), SettingsStore.Has("PaidSkinRoll.unreadable"));
    });

    [Fact]
    public void OnlyOwnedTablesCanBeSelectedAndAVideoPaysAfterTheShopHasClosed() => Sandbox.Run(() =>
    {
        var player = Counter.Reach(day: 2, coins: 0);
        Saved.GainNewSkin(SkinType.Table, 3);
        // The line above writes to the save directly, so the manager's items are brought up to
        // date before the shop is opened.
        Skins.UpdateItemDates();
        var shop = OpenShop(player);
        player.Tap(shop.m_skinTables[1]);
        var cells = shop.m_grid.AllBelow<SkinItem>();
        // Cells count from 0 and skins from 1: this is table 3, which is owned, and the next tap
        // is on table 5, which is locked and must leave table 3 in place.
        player.Tap(cells[2]);
        player.Tap(cells[4]);
        Assert.Same(Assets.Load<Material>("_Table/Table_003"), Stage.Find<TableSkinControl>()!.m_tableRenderer.Material);
        Assert.False(player.CanTap(shop.m_CoinButton));

        player.Tap(shop.m_Rvbutton);
        player.WaitUntil(() => Stage.Find<FlyCoin>() is not null);
        // The shop goes while the coins are still flying, so the payment must not depend on it.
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
        // Two quick taps buy one table. The 200 left pay for exactly one more, after which the
        // dryer can be had only for a video.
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

        // Waits for the offer to float in, taps it and sits through the video. The skin must then
        // be unlocked, selected and in the player's hand: the single SkinnedTool's name has to
        // hold the kind and the index in three digits, such as Glue_003.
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

    /// <summary>Plays a game that a kill stops, with its files as they stand, and then starts it again on what the kill left.</summary>
    private static void KillAndRestart(Func<Action, string> played, Action<string> restarted)
    {
        using var before = new TempFolder();
        using var after = new TempFolder();
        var note = Path.Join(before.Path, "note.txt");
        // The text is written only after played has returned, so the folder copied by the kill
        // does not contain it.
        Sandbox.Run(before.Path, () => File.WriteAllText(note, played(() => TempFolder.CopyAsKilled(before.Path, after.Path))));
        Sandbox.Run(after.Path, () => restarted(File.ReadAllText(note)));
    }

    /// <summary>
    /// Unlike Counter.Reach, this sets neither day nor coins, so the game starts on whatever the
    /// test or the kill left in the folder.
    /// </summary>
    private static Player AtTheCounter()
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<UIPanel>();
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// Needs the counter on the stage, and waits for the shop to open so that callers can tap in it
    /// at once.
    /// </summary>
    private static SkinPanelControl OpenShop(Player player)
    {
        player.Tap(Stage.Find<UIPanel>()!.SkinButton);
        player.Wait(0.6f);
        return Stage.Find<SkinPanelControl>()!;
    }
}
