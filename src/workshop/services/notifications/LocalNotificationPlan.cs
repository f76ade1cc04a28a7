/*
 * Create makes the one plan component, registers the channel and files the reminders with
 * NotificationSchedule; each return of focus files them afresh. RegisteredAllNotifications chooses
 * a text set for each day, PlanDay turns a day into fire times, and Content looks up the words.
 * The static Notifications property holds the live plan, so a second Create returns it without
 * planning again.
 */
namespace CaseWorkshop.Services;

/// <summary>
/// Plans three reminders a day for two weeks, and every second day after that. The plan is made anew whenever the
/// player comes back, so it always counts from the last visit.
/// </summary>
public sealed class LocalNotificationPlan : Component
{
    private const string TemplatePath = "Notification/LocalNotificationPlan";
    private const string ChannelId = "game_channel0";
    private const string ChannelName = "android push";
    private const string ChannelDescription = "android local push";
    private const string Small_Icon = "icon_1";
    private const int SingleDays = 14;

    private static readonly TimeSpan[] TimesOfDay = [new(12, 30, 0), new(16, 30, 0), new(20, 30, 0)];
    private static readonly TimeSpan RepeatInterval = TimeSpan.FromDays(2);

    public static LocalNotificationPlan? Notifications { get; private set; }

    /// <summary>Logs every planned time.</summary>
    public bool TestMode { get; set; } = true;

    public static LocalNotificationPlan Create()
    {
        if (Notifications.Exists())
        {
            Log.Info("AndroidNotifications  Has been created ...........");
            return Notifications;
        }

        Log.Info("AndroidNotifications    create ...........");
        Notifications = LoadTool.InstantiateOrCreate<LocalNotificationPlan>(TemplatePath);
        Notifications.Init();
        return Notifications;
    }

    public void RegisteredAllNotifications()
    {
        // Send only appends, so without this clearing each return to the game would add another
        // copy of the plan.
        NotificationSchedule.CancelAll();
        PlanDay(0, NotificationGroup.Set_01);
        // Day 1 takes Set_02, day 2 takes Set_03, and so on in turn up to day 14.
        for (var day = 1; day <= SingleDays; day++)
        {
            PlanDay(day, day % 2 == 1 ? NotificationGroup.Set_02 : NotificationGroup.Set_03);
        }

        // Day 15 alone carries a repeat: its three entries come back every two days, with a text
        // set drawn anew at each planning.
        PlanDay(SingleDays + 1, Dice.Chance(0.5f) ? NotificationGroup.Set_03 : NotificationGroup.Set_02, RepeatInterval);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Log.Info("回到前台");
            RegisteredAllNotifications();
        }
    }

    private void Init()
    {
        NotificationSchedule.Initialize(new NotificationSchedule.Channel(ChannelId, ChannelName, ChannelDescription));
        RegisteredAllNotifications();
    }

    private void PlanDay(int daysAhead, NotificationGroup group, TimeSpan? repeat = null)
    {
        var now = Calendar.Now;
        foreach (var (index, time) in TimesOfDay.Index())
        {
            var fireTime = now.Date.AddDays(daysAhead) + time;
            // Times of today that have passed are left out: at 17:00 only 20:30 remains of day 0.
            // Later days lose nothing.
            if (fireTime < now)
            {
                continue;
            }

            NotificationSchedule.Send(new(ChannelId, Content(group, index + 1), Small_Icon, fireTime, repeat));
            if (TestMode)
            {
                Log.Info($"{fireTime}");
            }
        }
    }

    private static NotificationContent Content(NotificationGroup group, int entry)
    {
        // The enum counts from 0 and the text keys from 1, so Set_02 with entry 3 reads
        // txt_notification_gp_2_3_title and its _body twin.
        var key = $"txt_notification_gp_{(int)group + 1}_{entry}";
        var texts = LocalizationMgr.Instance;
        return new(texts.GetLocalization($"{key}_title"), texts.GetLocalization($"{key}_body"), group);
    }

    /// <summary>
    /// Turns off the TestMode that the property has on by default; LocalNotificationLauncher may
    /// turn it on after Create returns.
    /// </summary>
    [Resource(TemplatePath)]
    private static SceneObject Build() => new LocalNotificationPlan { TestMode = false };

    [Resource(Small_Icon)]
    private static Sprite Icon() => Icons.Heart;
}
