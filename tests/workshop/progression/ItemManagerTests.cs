/*
 * Checks how ItemManager sorts goods into owned, locked and newly unlocked, depending on the day,
 * the VIP and sign-in counts and the switches. CatalogueOn sets the day and builds a fresh
 * manager, so the other preferences have to be in place before it is called. The tests then read
 * the dictionaries, whose order matters as well as their content.
 */
namespace CaseWorkshop.Tests.Progression;

public class ItemManagerTests
{
    [Fact]
    public void GoodsGoFromLockedThroughTomorrowToOwned() => Sandbox.Run(() =>
    {
        var goods = CatalogueOn(day: 1);
        Assert.Equal(["spray_orange", "spray_lime"], goods.UnLockSprayCan.Keys);
        // Tomorrow's cans are still locked today and lead the list, while the VIP rewards close
        // it.
        Assert.Equal(goods.UnLockSprayCan.Keys, goods.LockSprayCan.Keys.Take(2));
        Assert.Equal(["spray_rainbow", "spray_galaxy", "spray_aurora"], goods.LockSprayCan.Keys.TakeLast(3));
        Assert.Superset(new HashSet<string> { "spray_lime", "Bunny", "Acrylic" }, goods.TotalNewUnLock.Keys.ToHashSet());
        Assert.Equal("spray_rainbow", goods.NextVipReward!.Id);

        // One VIP served is enough to own the first reward, spray_rainbow. Owned and locked must
        // then have no key in common.
        GameSettingPrefs.VipTimes = 1;
        goods = CatalogueOn(day: 2);
        Assert.Superset(new HashSet<string> { "spray_lime", "spray_rainbow" }, goods.HadUnLockSprayCan.Keys.ToHashSet());
        Assert.Empty(goods.HadUnLockSprayCan.Keys.Intersect(goods.LockSprayCan.Keys));

        // With every VIP reward earned and day 25 reached nothing is left to unlock, so the next
        // reward is null and not an error.
        GameSettingPrefs.VipTimes = goods.TotalVipDic.Count;
        goods = CatalogueOn(day: 25);
        Assert.Empty(goods.TotalNewUnLock.Concat(goods.LockSprayCan));
        Assert.Null(goods.NextVipReward);
    });

    [Fact]
    public void SignInPrizesAreNeverLockedAndAreOwnedOnceClaimed() => Sandbox.Run(() =>
    {
        Switches.Set("day3_reward", true);
        var goods = CatalogueOn(day: 20);
        Assert.DoesNotContain("spray_sunset", goods.HadUnLockSprayCan.Keys.Concat(goods.LockSprayCan.Keys));

        GameSettingPrefs.DailyBonusTimes = 2;
        // Called twice on purpose: a repeat must neither fail on a key that is already there nor
        // disturb the NormalOrder checked below.
        goods.InsertSignToDic();
        goods.InsertSignToDic();

        Assert.Contains("spray_sunset", goods.HadUnLockSprayCan.Keys);
        Assert.Equal(goods.HadUnLockSprayCan.Values.OrderBy(good => good.NormalOrder), goods.HadUnLockSprayCan.Values);
    });

    [Theory]
    [InlineData(1, 1, "Bunny")]
    [InlineData(2, 1, "brevlin")]
    [InlineData(2, 2, "")]
    [InlineData(5, 1, "")]
    public void WithPhoneSelectionOnlyTheFirstTwoMorningsBringAPhone(int day, int slot, string phone) => Sandbox.Run(() =>
    {
        Switches.Set("select_phone_case", true);
        GameSettingPrefs.SmallIndex = slot;

        // Joining the keys checks the id and also that no second phone came with it.
        Assert.Equal(phone, string.Concat(CatalogueOn(day).UnLockPhone.Keys));
    });

    /// <summary>
    /// Adds another ItemManager at each call and relies on Instance then being the new one, so a
    /// result held from an earlier call shows the earlier day.
    /// </summary>
    private static ItemManager CatalogueOn(int day)
    {
        GameSettingPrefs.ShowDay = day;
        Stage.Add(new()).Add<ItemManager>().Initialized();
        return ItemManager.Instance;
    }
}
