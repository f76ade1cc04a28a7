namespace CaseWorkshop.Data;

// What follows from the day, the counters and the switches.
public static partial class GameSettingPrefs
{
    /// <summary>The last day of the design tables; later days repeat it.</summary>
    public const int MAXDAY = 25;

    public const int TotalStencil = 7;
    public const int Totalinject = 7;

    /// <summary>Ordinary orders between two free marble cases.</summary>
    public const int TotalNormalCustomer = 3;

    /// <summary>Every so many ordinary cases the customer asks for a particular phone.</summary>
    public const int SelectCustomInterval = 3;

    public const PrepareType SetFirstMaker = PrepareType.Spray;

    public const int SprayUnlockDay = 1;
    public const int AcrylicUnlockDay = 2;
    public const int PopItUnLockDay = 3;
    public const int StencilUnlockDay = 4;
    public const int MarbleUnlockDay = 5;

    private const int Never = 99999;

    public static int InjectUnlockDay => Unlock_order_changes && !All_changes_combo ? 5 : 6;

    public static int LiquidGlitterUnlockDay => All_changes_combo ? 5 : Unlock_order_changes ? 6 : 7;

    /// <summary>The makers in the order of their cards. Built on each read, since remote values move two of the days.</summary>
    public static OrderedDictionary<Maker, MakerInfo> MakerDic => new()
    {
        [Maker.Spray] = new(SprayUnlockDay, Order: 1),
        [Maker.Acrylic] = new(AcrylicUnlockDay, Order: 2),
        [Maker.Injection] = new(InjectUnlockDay, Order: 3),
        [Maker.Marble] = new(MarbleUnlockDay, Order: 4),
        [Maker.Stencil] = new(StencilUnlockDay, Order: 5),
        [Maker.LiquidGlitter] = new(LiquidGlitterUnlockDay, Order: 6),
        [Maker.PopIt] = new(PopItUnLockDay, Order: 7),
        [Maker.ComingSoon] = new(Never, Order: Never),
    };

    public static int DayIndex => ShowDay;

    /// <summary>The day to look up in the design tables.</summary>
    public static int GLDDayIndex => Math.Min(ShowDay, MAXDAY);

    public static bool SprayUnlock => DayIndex >= SprayUnlockDay;
    public static bool AcrylicUnlock => DayIndex >= AcrylicUnlockDay;
    public static bool PopItUnLock => DayIndex >= PopItUnLockDay;
    public static bool StencilUnlock => DayIndex >= StencilUnlockDay;
    public static bool MarbleUnlock => DayIndex >= MarbleUnlockDay;
    public static bool InjectUnlock => DayIndex >= InjectUnlockDay;
    public static bool LiquidGlitterUnlock => GlitterMaker && DayIndex >= LiquidGlitterUnlockDay;

    public static bool ShowIntertitial => !CommonDebugData.SkipInterstitialEnabled;

    /// <summary>A sign-in calendar is offered: from the second customer of day 2 on.</summary>
    public static bool PopUpDailyBonus => (DayIndex == 2 && SmallIndex == 2) || DayIndex > 2;

    public static bool PopUpDailyBonusOnce => DayIndex == 2 && SmallIndex == 1;

    /// <summary>It is late enough for phone selection, where that is switched on.</summary>
    public static bool ShowSelectPopUp => DayIndex > 2;

    /// <summary>The auction is due.</summary>
    public static bool Auction => AuctionTurnOn && AuctionGame && Auction_CustomerAfter;

    /// <summary>This customer asks for a particular phone.</summary>
    public static bool HaveNewSelectRequire =>
        (Combo_2_4_8 || IsSelectPhone)
        && ShowSelectPopUp
        && SelectPhonePrefs % SelectCustomInterval == 0
        && !CustomerManager.Instance.IsVipCustomer;

    /// <summary>The stencil design to play: each in turn, then any, drawn anew on every read.</summary>
    public static int StencilIndex => NextOrAny(StencilTimes, TotalStencil);

    /// <summary>The injection pattern to play: each in turn, then any, drawn anew on every read.</summary>
    public static int InjectIndex => NextOrAny(InjectTimes, Totalinject);

    private static int NextOrAny(int played, int total) => played < total ? played : Dice.Range(0, total);
}
