namespace CaseWorkshop.Services;

/// <summary>Plans the reminders when its scene starts, if the remote feature is on.</summary>
public sealed class LocalNotificationLauncher : Component
{
    protected override void OnStart()
    {
        if (GameSettingPrefs.Notifications)
        {
            LocalNotificationPlan.Create().TestMode |= CommonDebugData.InGodMode;
        }
    }
}
