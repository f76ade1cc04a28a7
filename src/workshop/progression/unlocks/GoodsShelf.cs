namespace CaseWorkshop.Progression;

/// <summary>The goods of one palette, sorted by what the player has reached.</summary>
internal sealed class GoodsShelf(GoodsType kind)
{
    public GoodsMap Owned { get; private set; } = [];

    public GoodsMap Locked { get; private set; } = [];

    public GoodsMap Tomorrow { get; private set; } = [];

    public List<GoodContent> VipGifts { get; private set; } = [];

    public static GoodsMap ComingTomorrow(GoodsMap goods) =>
        new(goods.Values.Where(good => !IsVipGift(good) && good.UnLockDay == GameSettingPrefs.DayIndex + 1));

    public void Stock(GoodsMap goods)
    {
        // Day goods ahead of VIP gifts where their places tie.
        Owned = new(goods.Values.Where(IsReached).OrderBy(good => good.NormalOrder).ThenBy(IsVipGift));
        Locked = new(goods.Values.Where(good => !IsReached(good)).OrderBy(IsVipGift).ThenBy(good => good.NormalOrder));
        Tomorrow = ComingTomorrow(goods);
        VipGifts = [.. goods.Values.Where(IsVipGift)];
    }

    /// <summary>Adds those of the prizes that belong on this shelf and are not on it yet.</summary>
    public void Own(IEnumerable<GoodContent> prizes) =>
        Owned = new(Owned.Values.Union(prizes.Where(prize => prize.GoodsType == kind)).OrderBy(good => good.NormalOrder));

    private static bool IsVipGift(GoodContent good) => good.VipItem == 1;

    private static bool IsReached(GoodContent good) =>
        IsVipGift(good) ? good.VipOrder <= GameSettingPrefs.VipTimes : good.UnLockDay <= GameSettingPrefs.DayIndex;
}
