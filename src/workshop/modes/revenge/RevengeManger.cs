namespace CaseWorkshop.Modes;

/// <summary>
/// The rude customer who pushes in before a VIP, and may be paid back with bad paints and poisoned tools. Whether one has
/// come is settled by <see cref="TakeSlot"/> when the customer is spawned, and holds for as long as they are there.
/// </summary>
public sealed class RevengeManger : Component
{
    private const float CoolSeconds = 5;

    private bool isHere;
    private bool usePosion;
    private bool poopUsed;
    private bool pepperUsed;
    private bool poisonUsed;

    public static RevengeManger Instance { get; private set; } = null!;

    /// <summary>The order in hand is a rude customer's.</summary>
    public static bool LevelRevengeEnable => Instance.Exists() && Instance.isHere;

    public RevengeSaveMode SaveMode { get; } = new();

    /// <summary>A bad paint has touched the case.</summary>
    public bool usedBadSpray { get; set; }

    private bool IsDue => !SaveMode.LevelRevengeFinished && !GameSettingPrefs.Auction
        && (GameSettingPrefs.V290_REVENGE_REPLACE_VIP
            ? GetCurrentLevelIsVip()
            : GameSettingPrefs.V290_REVENGE_AFTER_VIP && GetLastLevelIsVip());

    public static bool GetCurrentLevelIsVip() => GetIsVip(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    public static bool GetLastLevelIsVip() => (GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex) switch
    {
        (1, _) => false,
        (var day, 1) => GetIsVip(day - 1, MissionManager.Instance.GetDailyMission(day - 1).DailyPhoneCount),
        var (day, number) => GetIsVip(day, number - 1),
    };

    public static bool GetIsVip(int day, int number)
    {
        var row = MissionManager.Instance.GlimselGlds.ElementAtOrDefault(day - 1);
        if (row is null || number < 1 || number > row.DailyPhoneRequirs.Count)
        {
            Log.Error($"Level表中不足按在{day}_{number}");
            return false;
        }

        return row.DailyPhoneRequirs[number - 1].CustomerType == CustomerType.VIP;
    }

    /// <summary>Makes a bad paint cost the video of a button, or takes the button away if the paint is free.</summary>
    public static void SetSprayRv(int colorIndex, CommonRvButton button, Action onWatched)
    {
        var location = RevengeDefine.brushData.GetValueOrDefault(colorIndex)?.rvLocation;
        if (GameSettingPrefs.V290_REVENGE_FOR_RV || string.IsNullOrEmpty(location))
        {
            button.Owner.Destroy();
            return;
        }

        button.SetLocation(location);
        button.Owner.Show();
        button.OnRvCallBack += watched =>
        {
            if (watched)
            {
                button.Owner.Destroy();
                onWatched();
            }
        };
    }

    public static void PlayCoolEffect() => OnHead(RevengeDefine.CoolEffect, new(-0.1f, 0, 0), -90)?.Destroy(CoolSeconds);

    public static void PlayAngryEffect() => OnHead(RevengeDefine.SmokeEffect, new(-0.18f, 0, 0), -90);

    public static void PlayVomitEffect() => OnHead(RevengeDefine.VomitEffect, new(0, 0.15f, 0), 90);

    /// <summary>Answers whether the customer about to be spawned is a rude one.</summary>
    public bool TakeSlot() => isHere = IsDue;

    public RevengePlayerData GetCustomerData() =>
        RevengeDefine.PlayerData[SaveMode.RevengeLevelFinishedTimes % RevengeDefine.PlayerData.Count];

    public PrepareType GetPrepareType() => GetCustomerData().prepareType;

    /// <summary>Notes whether the poison glue or soap was taken.</summary>
    public void SetUsePosion(bool taken) => usePosion = taken;

    public void SetUseBadState(int colorIndex)
    {
        pepperUsed |= colorIndex == RevengeDefine.Chili;
        poopUsed |= colorIndex == RevengeDefine.Poo;
        poisonUsed |= colorIndex == RevengeDefine.Poison;
    }

    public void SendStartEvent() => Report("revengeLevelStart");

    public void SendEndEvent() => Report(
        "revengeLevelComplete",
        ("poisonRVUsed", usePosion), ("poopUsed", poopUsed), ("pepperUsed", pepperUsed), ("poisonUsed", poisonUsed));

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    private static SceneObject? OnHead(string effect, Vector3 place, float heading) =>
        CustomerManager.Instance.PlayerModle.IfExists()?.Find<PhoneGirlAnim>() is { } customer
            ? Template.Spawn(effect, customer.headBone).Placed(place).Turned(0, heading, 0)
            : null;

    private void Report(string eventName, params (string Name, bool Used)[] means)
    {
        var details = new EventParams
        {
            ["startType"] = GameSettingPrefs.V290_REVENGE_FOR_RV ? "RV" : "Free",
            ["maker"] = $"{GetPrepareType()}",
        };
        foreach (var (name, used) in means)
        {
            details[name] = used ? "true" : "false";
        }

        QXPAnalytics.LogEvent(AnalyticsTargets.ANALYTICS_TARGET_MAIN, eventName, details);
    }
}
