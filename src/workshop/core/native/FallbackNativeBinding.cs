/*
 * Serves requests from the debug settings, the settings store and an alert that the game draws.
 * One flag spans the time from showing an alert to the press of a button, which lowers it and
 * passes the index on.
 */
namespace CaseWorkshop.Core;

/// <summary>The binding for a machine without a native side. While its alert is on screen, further alerts are dropped.</summary>
public sealed class FallbackNativeBinding : ComponentDefaultSingleton<FallbackNativeBinding>, INativeBinding
{
    private bool alertViewIsShowing;

    private static NativeEditorOnlyDebugData.Settings Settings => NativeEditorOnlyDebugData.SettingsInstance ?? new();

    public void ShowAlertView(
        string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction)
    {
        // The click action of a dropped alert is not called, so a caller must not wait for it.
        if (alertViewIsShowing)
        {
            return;
        }

        alertViewIsShowing = true;
        var buttons = NativeBinding.ButtonTitles(defaultButton, otherButton, thirdButton);
        FallbackAlertView.Build(title, message, buttons, index =>
        {
            // Lowered before the action runs; otherwise an alert opened from within the action
            // would be dropped.
            alertViewIsShowing = false;
            clickAction?.Invoke(index);
        }).AttachTo(Owner);
    }

    public string GetCountryCode() => Settings.CountryCode;

    public string GetLanguageCode() => Settings.LanguageCode;

    public float GetScreenScaleFactor() => Settings.ScreenScaleFactor;

    public void Log(string message) => Engine.Device.Log.Info(message);

    public void OpenAppSettings() => Engine.Device.Log.Warning("OpenAppSettings: only available on the devices.");

    public string NativeGetString(string key) => SettingsStore.Text(key);

    public void NativeSetString(string key, string value)
    {
        // Saved with each write, so the value does not wait for a later save.
        SettingsStore.Set(key, value);
        SettingsStore.Save();
    }
}
