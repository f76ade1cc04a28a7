using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>
/// The order at hand: its maker, phone and customer, what is asked for, what has been met, and the stars and coins that
/// earns. Start-up calls <see cref="InitPhoneData"/>; <see cref="InitMission"/> draws the request again once the maker
/// is chosen.
/// </summary>
public sealed partial class MissionManager : Component
{
    private const int MostStars = 3;

    /// <summary>Up to this day nothing can be decorated, so the star for that is given.</summary>
    private const int LastDayWithoutDecoration = 3;

    public static MissionManager Instance { get; private set; } = null!;

    /// <summary>The maker route. A stencil order is Spray with <see cref="GameSettingPrefs.StencilPaint"/> set.</summary>
    public PrepareType PrepareType
    {
        get => GameSettingPrefs.DayIndex <= 1 && !AirPod_Manager.IsUnderWay ? GameSettingPrefs.SetFirstMaker
            : RevengeManger.LevelRevengeEnable ? RevengeManger.Instance.GetPrepareType()
            : field;
        set;
    }

    /// <summary>The kinds of request that the steps have met. Only the presence of a key counts.</summary>
    public Dictionary<Species, bool> Require { get; private set; } = [];

    public bool HasMarkPen { get; set; }

    /// <summary>The player chose the injection maker.</summary>
    public bool phoneIsInjection { get; set; }

    /// <summary>The maker selection may open for this order.</summary>
    public bool PaintSelect { get; set; } = true;

    public bool IsVipCustomer { get; private set; }

    /// <summary>A boss asks for three things and gets no help from the palette. No table brings one yet.</summary>
    public bool IsBossCustomer { get; set; }

    public LocalPhoneData localPhoneData { get; private set; } = new();

    /// <summary>The order's phone: its position in the catalogue.</summary>
    public int PhoneIndex { get; set; }

    /// <summary>The stable index of the order's phone model, which the phone's designs and tables are kept by.</summary>
    public int PhoneModel => LocalPhoneData.PhoneList[PhoneIndex].OldIndex;

    public PaintPhoneData PaintPhoneData { get; set; }

    /// <summary>The phone that the player picked in the selection step.</summary>
    public int SelectIndex { get; set; } = -1;

    /// <summary>The phone that the customer insists on, if any.</summary>
    public int RequireIndex { get; private set; } = -2;

    /// <summary>The phone that the level table names, while phone selection is on.</summary>
    public int NormalRequireIndex { get; private set; } = -2;

    /// <summary>Makes the next <see cref="InitPhoneData"/> take <see cref="DebugPhoneIndex"/>.</summary>
    public bool DebugSelectPhone { get; set; }

    public int DebugPhoneIndex { get; set; }

    /// <summary>A route forced by the debug popup, which the next <see cref="InitPhoneData"/> takes over the table's.</summary>
    public PrepareType? DebugPrepareType { get; set; }

    public List<GlimselGLD> GlimselGlds => GlimselGLDData.GetInstance().GlimselGLDs;

    public GlimselGLD DailyMission => GetDailyMission(GameSettingPrefs.GLDDayIndex);

    public int RequireCount => Planned.ItemRequireCount;

    public string CurDayCurPhoneType => Planned.PhoneType;

    public bool ComPeleteAllRequire => NewSpecies.Count == Require.Count;

    public bool HasDecorationStar => HasMarkPen || HaveDecoration();

    public int StarNum
    {
        get
        {
            var wrongPhone = GameSettingPrefs.HaveNewSelectRequire && SelectIndex != RequireIndex;
            return Math.Clamp(StarsForCraft() - (wrongPhone ? 1 : 0), 1, MostStars);
        }
    }

    private DailyPhoneRequir Planned => GetDailyPhoneRequire(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    /// <summary>Sets the order up from the level table; again when a VIP has been sent away.</summary>
    public void InitPhoneData()
    {
        InitCustomerType();
        InitMission();
        PrepareType = DebugPrepareType ?? Planned.PrepareType;
        DebugPrepareType = null;
        localPhoneData = new();
        localPhoneData.InitAllPhone();
        PhoneIndex = GetIndex();
        if (DebugSelectPhone)
        {
            PhoneIndex = DebugPhoneIndex;
            DebugSelectPhone = false;
        }

        PaintPhoneData = localPhoneData.PaintPhoneDatas[PhoneIndex];
    }

    /// <summary>The request is drawn again when it is next asked for.</summary>
    public void ForgetRequest() => _bubble = null;

    public void InitDic() => Require = [];

    public GlimselGLD GetDailyMission(int day) => GlimselGlds[day - 1];

    /// <summary>
    /// The plan of a customer slot. A saved slot can lie beyond its day once a remote switch has brought another level
    /// table; it is then played as the day's last.
    /// </summary>
    public DailyPhoneRequir GetDailyPhoneRequire(int day, int slot)
    {
        var orders = GetDailyMission(day).DailyPhoneRequirs;
        return orders[Math.Min(slot, orders.Count) - 1];
    }

    /// <summary>What an ordinary customer pays for the stars earned.</summary>
    public int CurDayCurCoin() => StarNum switch
    {
        1 => Planned.OneStarReward,
        2 => Planned.TwoStarReward,
        _ => Planned.ThreeStarReward,
    };

    /// <summary>The value on which the offers of an auction are based.</summary>
    public int GetActionDayCoin() => Planned.ThreeStarReward;

    /// <summary>The catalogue position of the phone of that name; the first phone when there is none.</summary>
    public int GetListIndex(string phoneType) => Math.Max(0, LocalPhoneData.PhoneList.FindIndex(
        phone => phone.PhoneIconPath.Split('/')[1].Equals(phoneType, StringComparison.OrdinalIgnoreCase)));

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    private static bool HaveDecoration()
    {
        var phone = PhoneManager.Instance;
        return IsDecorated(phone.Phone_Glue) || IsDecorated(phone.TargetOp) || IsDecorated(phone.Phone_Marble);

        static bool IsDecorated(SceneObject? model) => model.Exists() && model.FindBelow<StickerMark>() is not null;
    }

    private int StarsForCraft()
    {
        if (PrepareType is PrepareType.Injection or PrepareType.LiquidGlitter or PrepareType.PopIt)
        {
            return MostStars;
        }

        var earlyDays = GameSettingPrefs.DayIndex <= LastDayWithoutDecoration;
        return 1 + (earlyDays ? 1 : 0) + (ComPeleteAllRequire ? 1 : 0) + (HasDecorationStar ? 1 : 0);
    }

    private void InitCustomerType()
    {
        var (day, slot) = (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex);
        var skip = GameDBManager.Instance.normalData.VipSkipInfos
            .FirstOrDefault(skip => skip.Day == day && skip.SmallIndex == slot);
        IsVipCustomer = skip is null ? Planned.CustomerType == CustomerType.VIP : !skip.Skip;

        var vips = GameGldInit.VipGldData.VipCustomData;
        if (skip is not null && day != vips.FirstAppearDay && slot != vips.FirstAppearCase)
        {
            Log.Info($"第 {day} 天的第 {slot} 个VIP被跳过");
        }
    }

    private int GetIndex()
    {
        if (GameSettingPrefs.HaveNewSelectRequire)
        {
            return RequireIndex = GameSettingPrefs.SelectPhoneRequireIndex;
        }

        var planned = GetListIndex(CurDayCurPhoneType);
        if (GameSettingPrefs.IsSelectPhone)
        {
            NormalRequireIndex = planned;
        }

        return planned;
    }
}
