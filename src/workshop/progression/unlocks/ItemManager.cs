namespace CaseWorkshop.Progression;

/// <summary>
/// Tells which goods the player owns today, which are locked and which come tomorrow. It stores nothing:
/// <see cref="Initialized"/> works it all out from the goods table and the counters at the start of each order.
/// </summary>
public sealed class ItemManager : Component
{
    /// <summary>With phone selection, the first customers of days 1 and 2 each reveal one of these.</summary>
    private static readonly string[] SelectionPhones = ["Bunny", "brevlin"];

    private readonly GoodsShelf sprays = new(GoodsType.SprayCan);
    private readonly GoodsShelf stickers = new(GoodsType.TwoSticker);
    private readonly GoodsShelf items = new(GoodsType.ThreeSticker);
    private readonly GoodsShelf acrylics = new(GoodsType.Acrylic);
    private readonly GoodsShelf glitters = new(GoodsType.Glitter);

    public static ItemManager Instance { get; private set; } = null!;

    public GoodGldData GoodGldData => GameGoodsGLD.GetInstance().goodGldData;

    // Owned, in the order of their palettes.
    public GoodsMap HadUnLockSprayCan => sprays.Owned;
    public GoodsMap HadUnLockTwoStciker => stickers.Owned;
    public GoodsMap HadUnLockThreeSticker => items.Owned;
    public GoodsMap HadUnLockArcylic => acrylics.Owned;
    public GoodsMap HadUnLockGlitter => glitters.Owned;

    // Locked: those that a day brings, then those that a VIP gives.
    public GoodsMap LockSprayCan => sprays.Locked;
    public GoodsMap LockTwoStciker => stickers.Locked;
    public GoodsMap LockThreeSticker => items.Locked;
    public GoodsMap LockArcylic => acrylics.Locked;
    public GoodsMap LockGlitter => glitters.Locked;

    // Coming tomorrow.
    public GoodsMap UnLockSprayCan => sprays.Tomorrow;
    public GoodsMap UnLockTwoStciker => stickers.Tomorrow;
    public GoodsMap UnLockThreeSticker => items.Tomorrow;
    public GoodsMap UnLockArcylic => acrylics.Tomorrow;
    public GoodsMap UnLockGlitter => glitters.Tomorrow;
    public GoodsMap UnLockPhone { get; private set; } = [];
    public GoodsMap UnLockFeature { get; private set; } = [];

    /// <summary>Everything that comes tomorrow. The reveal empties it, so that it is shown once.</summary>
    public GoodsMap TotalNewUnLock { get; private set; } = [];

    /// <summary>The gifts of the VIPs, in the order they are given.</summary>
    public GoodsMap TotalVipDic { get; private set; } = [];

    /// <summary>The gift of the next VIP; null when all have been given.</summary>
    public GoodContent? NextVipReward => TotalVipDic.Values.ElementAtOrDefault(GameSettingPrefs.VipTimes);

    /// <summary>The id of the phone that a day brings.</summary>
    public Dictionary<int, string> PhoneTypes { get; private set; } = [];

    private GoodsShelf[] Shelves => [sprays, stickers, items, acrylics, glitters];

    public void Initialized()
    {
        var table = GoodGldData;
        sprays.Stock(table.SprayCan);
        stickers.Stock(table.TwoSticker);
        items.Stock(table.ThreeSticker);
        acrylics.Stock(table.Arcylic);
        glitters.Stock(table.Glitter);
        InsertSignToDic();

        var choosesPhones = GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8;
        UnLockPhone = choosesPhones ? SelectionPhoneOfThisOrder() : GoodsShelf.ComingTomorrow(table.Phone);
        UnLockFeature = GoodsShelf.ComingTomorrow(table.Feature);
        GoodsMap[] tomorrow = [.. Shelves.Select(shelf => shelf.Tomorrow), UnLockPhone, UnLockFeature];
        TotalNewUnLock = new(tomorrow.SelectMany(goods => goods.Values));
        GoodsShelf[] giftOrder = [stickers, items, sprays, acrylics, glitters];
        TotalVipDic = new(giftOrder.SelectMany(shelf => shelf.VipGifts).OrderBy(good => good.VipOrder));
        PhoneTypes = table.Phone.Values
            .Where(phone => phone.UnLockDay > 1)
            .ToDictionary(phone => phone.UnLockDay, phone => phone.Id);
    }

    /// <summary>Adds the sign-in prizes claimed so far to the owned goods.</summary>
    public void InsertSignToDic()
    {
        if (GameSettingPrefs.IsNotDailyBonusData)
        {
            return;
        }

        var claimed = GameSettingPrefs.DailyBonusTimes;
        foreach (var shelf in Shelves)
        {
            shelf.Own(GoodGldData.DailyBonusReward.Values.Where(prize => prize.DailyBonusOrder <= claimed));
        }
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    private static GoodsMap SelectionPhoneOfThisOrder()
    {
        var day = GameSettingPrefs.DayIndex;
        return GameSettingPrefs.SmallIndex == 1 && SelectionPhones.ElementAtOrDefault(day - 1) is { } phone
            ? new GoodsMap { new GoodContent { Id = phone, GoodsType = GoodsType.Phone, UnLockDay = day, UnlockSmallIndex = 1 } }
            : [];
    }
}
