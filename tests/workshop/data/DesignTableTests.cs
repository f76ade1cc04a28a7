/*
 * Checks the game's level, goods, reward and text tables against each other and against the
 * pictures and templates they name. The tests read the tables through shared instances, so those
 * that depend on a switch or setting set it inside the sandbox before the first read. Most
 * expected numbers are the tables' own totals, so adding or removing a row can call for a new
 * number here. AssertPlayable holds the rules for a single order, and UnlockDayOf gives the day
 * from which a maker can be used.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Data;

/// <summary>Holds the shipped tables to what the game's rules take for granted.</summary>
public class DesignTableTests
{
    private static GoodGldData Goods => GameGoodsGLD.GetInstance().goodGldData;

    /// <summary>
    /// MarkPen is left out, because each kind listed here must offer a good with a colour index
    /// from day 1; the count of goods adds the pens itself.
    /// </summary>
    private static GoodsMap[] Palettes => [Goods.SprayCan, Goods.Arcylic, Goods.Glitter, Goods.TwoSticker, Goods.ThreeSticker];

    [Theory]
    [InlineData("StencilGif", false, "Glimsel")]
    [InlineData("StencilGif", true, "Glimsel-StencilGif")]
    [InlineData("select_phone_case", true, "Glimsel-Selectphone")]
    [InlineData("Level_Reward", true, "Glimsel Coin Rewards Changed")]
    [InlineData("Level_Phone_Opening", true, "Glimsel New Phone Opening Changed")]
    [InlineData("Level_VIP_change", true, "Glimsel New VIP Client Changed")]
    [InlineData("Level_unlock_order", true, "Glimsel New Feature Unlocked Changed")]
    [InlineData("Level_All_change_combo", true, "Glimsel New All 4 Changed")]
    public void EveryLevelTableCanBePlayed(string flag, bool on, string name) => Sandbox.Run(() =>
    {
        // The flag decides which level table is loaded, so it has to be set before GetInstance.
        Switches.Set(flag, on);
        var table = GlimselGLDData.GetInstance();
        var days = table.GlimselGLDs;
        var orders = days.SelectMany(day => day.DailyPhoneRequirs).ToList();
        var vip = GameGldInit.VipGldData.VipCustomData;

        Assert.Equal(name, GlimselGLDData.TableName);
        // Days run from 1 without a gap, which lets the returning clients below find theirs at
        // days[client.Day - 1].
        Assert.Equal(Enumerable.Range(1, GameSettingPrefs.MAXDAY), days.Select(day => day.DayNumber));
        Assert.Equal([1, 2], days.Take(2).Select(day => day.DailyPhoneCount));
        Assert.All(days.Skip(2), day => Assert.True(day.DailyPhoneCount >= 2));
        Assert.Equal(GameStepType.Decoration, table.HowTimeShow[4]);
        // FirstAppearCase counts from 1 and the list from 0, hence the subtraction.
        Assert.Equal(CustomerType.VIP, table.CustomerInfos[vip.FirstAppearDay][vip.FirstAppearCase - 1].CustomerType);
        Assert.Equal(orders.Count(IsVip), table.FacePairs.Count);

        // The last day repeats, so it is followed by its own first customer.
        var following = orders.Skip(1).Append(days[^1].DailyPhoneRequirs[0]);
        // The orders of all days form one row, so neighbours across a day's end count too: the
        // last order of day 4 and the first of day 5 may not both be VIP.
        Assert.DoesNotContain(orders.Zip(following), pair => IsVip(pair.First) && IsVip(pair.Second));
        Assert.All(days, day => Assert.All(day.DailyPhoneRequirs, order => AssertPlayable(order, day.DayNumber)));
        Assert.All(ReturningClientsGld.GetInstance().ClientDatas, client =>
            Assert.InRange(client.SmallIndex, 1, days[client.Day - 1].DailyPhoneCount));

        static bool IsVip(DailyPhoneRequir order) => order.CustomerType == CustomerType.VIP;
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheGoodsAreCompleteAndNumberedWithoutGaps(bool phoneSelection, bool signIn) => Sandbox.Run(() =>
    {
        GameSettingPrefs.IsOriginSelectPhone = phoneSelection;
        Switches.Set("day3_reward", signIn);
        var prizes = Goods.DailyBonusReward.Values.ToList();
        // The first prize is left out of the totals and the check for distinct ids; with sign-in
        // off there are no prizes and Skip yields nothing.
        var all = Palettes.Append(Goods.MarkPen).SelectMany(kind => kind.Values).Concat(prizes.Skip(1)).ToList();
        var gifts = all.Where(good => good.VipItem == 1).Select(good => good.VipOrder).Order().ToList();

        // CountBy lists kinds in the order they first appear, so the numbers follow the order of
        // the goods joined above. The sum of 123 holds in all three cases, although nine of the
        // goods are prizes once sign-in is on.
        Assert.Equal([28, 25, 15, 24, 16, 15], all.CountBy(good => good.GoodsType).Select(kind => kind.Value));
        Assert.Distinct(all.Select(good => good.Id).Concat(Goods.Phone.Keys).Concat(Goods.Feature.Keys));
        Assert.All(all, good => Assert.Contains('_', good.Id));
        // The orders are sorted, so a missing or a doubled number breaks the match with 1 to 16,
        // or 1 to 14 without phone selection.
        Assert.Equal(Enumerable.Range(1, phoneSelection ? 16 : 14), gifts);
        // With sign-in off the range is empty, so a single prize would fail the test.
        Assert.Equal(Enumerable.Range(1, signIn ? 10 : 0), prizes.Select(prize => prize.DailyBonusOrder));
        Assert.DoesNotContain(prizes, prize => prize.GoodsType == GoodsType.Glitter);
        Assert.All(Palettes, kind => Assert.Contains(kind.Values, good => good is { UnLockDay: 1, ColorIndex: >= 0 }));
    });

    [Fact]
    public void EveryDayAnnouncesSomethingThatItReallyBrings() => Sandbox.Run(() =>
    {
        Stage.Add(new()).Add<VarkoRemoteConfigController>();

        // The second argument is a count, so the days run from 2 to MAXDAY inclusive.
        Assert.All(Enumerable.Range(2, GameSettingPrefs.MAXDAY - 1), day =>
            Assert.All(GameGoodsGLD.GetInstance().GetUnlockInfoByLevel(day)!.Second, good => Assert.Equal(day, good.UnLockDay)));
        Assert.All(Goods.Feature.Values, feature =>
            Assert.Equal(UnlockDayOf(feature.Id), feature.UnLockDay));
    });

    [Fact]
    public void TheRewardTablesAreComplete() => Sandbox.Run(() =>
    {
        var skins = SkinGLDData.GetInstance();
        Assert.All(Enum.GetValues<SkinType>(), tool => Assert.Equal(12, skins.GetSkinItemData(tool).Count));
        Assert.All(Enum.GetValues<SkinType>(), tool => Assert.True(skins.GetRollPriceData(tool)!.InitPrice > 0));
        // A sequence that equals its sorted self never falls: the coins may stay level from one
        // index to the next but not drop.
        Assert.Equal(Enumerable.Range(0, 40).Select(skins.GetRvCoins).Order(), Enumerable.Range(0, 40).Select(skins.GetRvCoins));

        var keys = KeychainGLDData.GetInstance();
        var timedPrizes = keys.ShortTimedDic.Where(step => step.Reward == ShortTimed.RewardType.KeyChain).ToList();
        Assert.Equal((11, 14), (keys.ChestOpenDic.Count, keys.ShortTimedDic.Count(step => step.Time > 0)));
        Assert.All(keys.ChestOpenDic, chest => Assert.Equal(KeychainState.OpeningChest, keys.KeychainDates[chest.ID].State));
        // The keychains won in timed steps have to come first in KeychainDates, in the order of
        // those steps.
        Assert.Equal(timedPrizes.Select(step => step.ID), keys.KeychainDates.Keys.Take(timedPrizes.Count));
        Assert.InRange(keys.GainKeyRatio, 1, 100);

        Assert.Equal(25, DailyBonusGldData.GetInstance().SignRewards.Values.Count(day => day.RewardNum > 0));
        Assert.Equal([1, 2], SignReward.ReadCoinDays(GameGLDDefine.GLD_ThreeRewardData, 2).Keys);
        Assert.Equal(6, SignReward.ReadCoinDays(GameGLDDefine.GLD_SevenRewardData, 6).Values.Count(day => day.RewardNum > 0));
        Assert.Equal(Enumerable.Range(1, 25), GameGldInit.VipGldData.VipCustomData.CoinReward.Keys);
        Assert.NotNull(DecorateGLDData.GetInstance().GetDate(5));
        Assert.Null(DecorateGLDData.GetInstance().GetDate(6));
        var scores = LeaderBoardGLDData.GetInstance().ScoreDatas;
        // The first name of the enum needs no row; the others need one each, in any order.
        Assert.Equivalent(Enum.GetNames<ScoreLocation>()[1..], scores.Select(row => row.Key));
        Assert.InRange(UserNameGLD.GetInstance().UserNames.Values.Distinct().Count(), 22, int.MaxValue);
    });

    [Fact]
    public void EveryTextThatATableNamesExists() => Sandbox.Run(() =>
    {
        string[] keys =
        [
            .. GameGldInit.VipGldData.VipCustomData.VipSpeek,
            .. ReturningClientsGld.GetInstance().ClientDatas.Select(client => client.TextContent),
            .. PickyBossTxtGld.GetInstance().PickyBossTxt,
            .. PickyBossTxtGld.GetInstance().PickBossTxt_Soft,
        ];

        Assert.All(keys, key => Assert.True(LocalizationMgr.Instance.HasLocalization(key), key));
    });

    [Fact]
    public void EveryPhoneIsInTheCatalogueAndEveryGoodHasItsIcon() => Sandbox.Run(() =>
    {
        // PhoneList is read straight after this call, which has to fill it first.
        new LocalPhoneData().InitAllPhone();
        var catalogue = LocalPhoneData.PhoneList.Select(phone => phone.PhoneIconPath);
        // The order is compared as well, so the catalogue must list the phones as the goods table
        // does.
        Assert.Equal(Goods.Phone.Keys.Select(id => $"PhoneUI/{id}"), catalogue);

        // A missing picture or template is a fault, which fails the test.
        var shelf = Stage.Add(Widgets.Layer("Shelf", 0));
        foreach (var good in Palettes.Append(Goods.Phone).SelectMany(kind => kind.Values))
        {
            Assert.NotNull(LockPanelTools.CreateIcon(shelf, good));
        }

        foreach (var feature in Goods.Feature.Values)
        {
            Template.Spawn(GoodsIcons.RevealOf(feature.Id), shelf);
            Sprite.Load(GoodsIcons.PictureOf(feature));
        }
    });

    /// <summary>
    /// Case is ignored, so feature ids and PrepareType names may differ from Maker in case alone; a
    /// name without a maker throws and fails the test.
    /// </summary>
    private static int UnlockDayOf(string maker) => GameSettingPrefs.MakerDic[Enum.Parse<Maker>(maker, true)].UnLockDay;

    private static void AssertPlayable(DailyPhoneRequir order, int day)
    {
        // The phone, like the maker below, must be unlocked no later than the day of the order.
        Assert.InRange(Goods.Phone[order.PhoneType].UnLockDay, 1, day);
        Assert.InRange(UnlockDayOf(order.PrepareType.ToString()), 1, day);
        Assert.NotEqual(PrepareType.LiquidGlitter, order.PrepareType);
        // Both bounds are inclusive, so the rewards must rise strictly: with 10 for one star and
        // 12 for three, only 11 passes for two.
        Assert.InRange(order.TwoStarReward, order.OneStarReward + 1, order.ThreeStarReward - 1);
    }
}
