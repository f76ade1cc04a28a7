using CaseWorkshop.Modes;

namespace CaseWorkshop.Data;

// The stored counters.
public static partial class GameSettingPrefs
{
    private const int FirstRequestedPhone = 3;
    private const int LastRequestedPhone = 8;

    /// <summary>The current day, from 1.</summary>
    public static int ShowDay
    {
        get => Counter(MLStringDefine.LevelIndex, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.LevelIndex, value);
    }

    /// <summary>The customer's number within the day, from 1.</summary>
    public static int SmallIndex
    {
        get => Counter(MLStringDefine.SmallIndex, 1, least: 1);
        set
        {
            // Each slot gets its own revenge customer.
            SettingsStore.Set(RevengeDefine.LEVEL_REVENGE_FINISHED_KEY, 0);
            SettingsStore.Set(MLStringDefine.SmallIndex, value);
        }
    }

    /// <summary>One more than the ordinary orders finished.</summary>
    public static int Level
    {
        get => Counter(MLStringDefine.LevelId, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.LevelId, value);
    }

    /// <summary>One more than the cases finished and the VIPs skipped.</summary>
    public static int CaseTotalToVip
    {
        get => Counter(MLStringDefine.TotalCaseIgnor, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.TotalCaseIgnor, value);
    }

    /// <summary>VIP orders finished.</summary>
    public static int VipTimes
    {
        get => Counter(MLStringDefine.VipTimes);
        set => SettingsStore.Set(MLStringDefine.VipTimes, value);
    }

    /// <summary>VIP orders finished or skipped.</summary>
    public static int VipTotalTimes
    {
        get => Counter(MLStringDefine.VipTotalTimes);
        set => SettingsStore.Set(MLStringDefine.VipTotalTimes, value);
    }

    /// <summary>Ordinary orders counted towards the next free marble case.</summary>
    public static int NormalCustomerNum
    {
        get => Counter(MLStringDefine.NormalCustomerNum);
        set => SettingsStore.Set(MLStringDefine.NormalCustomerNum, value);
    }

    public static int StencilTimes
    {
        get => Counter("StencilTimes");
        set => SettingsStore.Set("StencilTimes", value);
    }

    public static int InjectTimes
    {
        get => Counter("InjectTimes");
        set => SettingsStore.Set("InjectTimes", value);
    }

    /// <summary>Goods claimed from the sign-in calendars.</summary>
    public static int DailyBonusTimes
    {
        get => Counter("DailyBonusTimes");
        set => SettingsStore.Set("DailyBonusTimes", value);
    }

    /// <summary>Completed rounds of the three-day or seven-day calendar.</summary>
    public static int Cycle
    {
        get => Counter("Cycle");
        set => SettingsStore.Set("Cycle", value);
    }

    /// <summary>Ordinary cases finished from day 3 on while phone selection is on.</summary>
    public static int SelectPhonePrefs
    {
        get => Counter("SelectPhonePrefs");
        set => SettingsStore.Set("SelectPhonePrefs", value);
    }

    public static int CleanTimes
    {
        get => Counter("CleanTimes");
        set => SettingsStore.Set("CleanTimes", value);
    }

    /// <summary>The phone that the pre-cleaning game has picked, or -1.</summary>
    public static int Pre_Clean_Phone
    {
        get => Counter(MLStringDefine.Pre_Clean_PhoneIndex, -1, least: -1);
        set => SettingsStore.Set(MLStringDefine.Pre_Clean_PhoneIndex, value);
    }

    public static int AirPodCustomersCout
    {
        get => Counter(MLStringDefine.AirPodCustomersCout, -1, least: -1);
        set => SettingsStore.Set(MLStringDefine.AirPodCustomersCout, value);
    }

    /// <summary>The pop-it form that the last earphone job used, or -1 before the first.</summary>
    public static int AirPodCurrentPopIt
    {
        get => Counter(MLStringDefine.AirPodCurrentPopIt, -1, least: -1, most: AirPod_Manager.PopItForms.Count - 1);
        set => SettingsStore.Set(MLStringDefine.AirPodCurrentPopIt, value);
    }

    public static int AirPod_CompleteVIPNum
    {
        get => Counter(MLStringDefine.AirPod_CompleteVIPNum, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.AirPod_CompleteVIPNum, value);
    }

    public static int AirPod_CompleteNormalNum
    {
        get => Counter(MLStringDefine.AirPod_CompleteNormalNum, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.AirPod_CompleteNormalNum, value);
    }

    public static int AirPod_LevelID
    {
        get => Counter(MLStringDefine.AirPod_LevelID, 1, least: 1);
        set => SettingsStore.Set(MLStringDefine.AirPod_LevelID, value);
    }

    /// <summary>The phone that the next selection request asks for; it goes round the phones that are not free.</summary>
    public static int SelectPhoneRequireIndex
    {
        get
        {
            var index = Counter("SelectPhoneRequireIndex", FirstRequestedPhone, least: FirstRequestedPhone);
            if (index > LastRequestedPhone)
            {
                SelectPhoneRequireIndex = index = FirstRequestedPhone;
            }

            Log.Info($"需求--------{index}");
            return index;
        }
        set => SettingsStore.Set("SelectPhoneRequireIndex", value);
    }

    public static bool FirstMarbleFreeUsed => SettingsStore.Number(MLStringDefine.FirstMarbled) == 1;

    public static bool HadUpdateTxt => SettingsStore.Number(MLStringDefine.HadUpdateTxt) == 1;

    /// <summary>An auction has been earned.</summary>
    public static bool AuctionTurnOn
    {
        get => SettingsStore.Number("AuctionTurnOn") == 1;
        set => SettingsStore.Set("AuctionTurnOn", value ? 1 : 0);
    }

    /// <summary>An order has been finished since the auction was earned.</summary>
    public static bool Auction_CustomerAfter
    {
        get => SettingsStore.Number("Auction_CustomerAfter") == 1;
        set => SettingsStore.Set("Auction_CustomerAfter", value ? 1 : 0);
    }

    public static int GetDecorationLevel(UpgradeType type) =>
        Counter($"{type}_key", 1, least: 1, most: DecorateGLDData.GetInstance().TopLevel);

    /// <summary>A stored counter, brought into the range that the tables it looks things up in allow.</summary>
    internal static int Counter(string key, int fallback = 0, int least = 0, int most = StoredRange.Most) =>
        StoredRange.Within(key, SettingsStore.Number(key, fallback), least, most);

    public static void SetDecorationLevel(UpgradeType type, int level) => SettingsStore.Set($"{type}_key", level);
}
