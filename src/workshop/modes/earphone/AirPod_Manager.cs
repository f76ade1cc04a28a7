namespace CaseWorkshop.Modes;

/// <summary>
/// Decides which customers ask for an earphone case once their phone case is done, and keeps that job's counters. Every
/// VIP asks, and so does every fourth ordinary customer from the second day on.
/// </summary>
public sealed class AirPod_Manager : Component
{
    private const int FirstDay = 2, NeverAsked = -1, LastOfCycle = 3;

    private int? m_AirPodCurrentPopIt;

    // The counters move after the books are closed, when the calendar already shows the next customer.
    private (int Day, bool Vip) visit;

    public static AirPod_Manager Instance { get; private set; } = null!;

    /// <summary>An earphone case is on the bench, or about to be.</summary>
    public static bool IsUnderWay => GameSettingPrefs.AirPod && Instance is { AirPodStepStart: true };

    /// <summary>The route of the phone case, which the job's own maker then replaces.</summary>
    public PrepareType TemptPhoneCasePrepareType { get; private set; }

    /// <summary>The phone case was stencilled.</summary>
    public bool phoneStencil { get; set; }

    /// <summary>The pop-it maker opens tomorrow, and may be tried today.</summary>
    public bool FeatureItemButtonPopIt { get; set; }

    /// <summary>Likewise for the stencil maker.</summary>
    public bool FeatureItemButtonStencil { get; set; }

    public bool AirPodStepStart { get; set; }

    /// <summary>This customer has asked already.</summary>
    public bool isLoad { get; set; }

    /// <summary>The pop-it form that was used last. It is stored only when a job is finished.</summary>
    public int AirPodCurrentPodIt
    {
        get => m_AirPodCurrentPopIt ??= GameSettingPrefs.AirPodCurrentPopIt;
        set => m_AirPodCurrentPopIt = value;
    }

    /// <summary>Answers whether this customer asks, and notes what the counters will have to know of the order.</summary>
    public bool IsAirPodLevel()
    {
        TemptPhoneCasePrepareType = MissionManager.Instance.PrepareType;
        visit = (GameSettingPrefs.DayIndex, CustomerManager.Instance.IsVipCustomer);
        Log.Info("耳机壳玩法");
        if (GameSettingPrefs.AirPod_all_levels)
        {
            Log.Info("所有关卡");
            return true;
        }

        Log.Info("特殊关卡");
        var counter = GameSettingPrefs.AirPodCustomersCout;
        var (asks, reason) = visit switch
        {
            { Vip: true } => (true, "当前顾客是VIP顾客"),
            { Day: < FirstDay } => (false, "第一天跳过"),
            _ => (counter is NeverAsked or >= LastOfCycle, $"当前顾客是第{counter + 1}个普通顾客"),
        };
        Log.Info(reason);
        return asks;
    }

    /// <summary>Counts the customer that <see cref="IsAirPodLevel"/> has judged.</summary>
    public void SetAirPodCustomersCout() => CountCustomer(visit.Day, visit.Vip);

    /// <summary>Counts a customer of the given day in the cycle of those who ask.</summary>
    public static void CountCustomer(int day, bool vip)
    {
        if (!GameSettingPrefs.AirPod_all_levels && !vip && day >= FirstDay)
        {
            var next = GameSettingPrefs.AirPodCustomersCout + 1;
            GameSettingPrefs.AirPodCustomersCout = next > LastOfCycle ? 0 : next;
        }
    }

    /// <summary>Counts a finished job.</summary>
    public static void CountJob(bool vip)
    {
        if (vip)
        {
            GameSettingPrefs.AirPod_CompleteVIPNum++;
        }
        else
        {
            GameSettingPrefs.AirPod_CompleteNormalNum++;
        }

        GameSettingPrefs.AirPod_LevelID++;
    }

    /// <summary>The pop-it forms of the earphone case, which the jobs use in turn.</summary>
    public static IReadOnlyList<PopItConfig> PopItForms => Assets.Load<PopItPhoneConfig>(EarphoneCases.PopItConfigPath).PopItConfigs;

    /// <summary>The pop-it forms take turns, from one job to the next.</summary>
    public PopItConfig TakeNextPopIt()
    {
        var forms = PopItForms;
        var last = AirPodCurrentPodIt;
        AirPodCurrentPodIt = last >= -1 && last < forms.Count - 1 ? last + 1 : 0;
        return forms[AirPodCurrentPodIt];
    }

    public void SaveAirPodCurrentPodPop() => GameSettingPrefs.AirPodCurrentPopIt = AirPodCurrentPodIt;

    /// <summary>Closes a job that was finished, rather than skipped.</summary>
    public void AirPodEnd()
    {
        CountJob(visit.Vip);
        SaveAirPodCurrentPodPop();
        SetAirPodCustomersCout();
        AirPodStepStart = false;
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);
}
