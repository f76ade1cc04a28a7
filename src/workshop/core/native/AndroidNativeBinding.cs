/*
 * Passes requests on to the connected plug-in and turns its alert callbacks into a button index.
 * Showing an alert stores the click action and the button titles; the plug-in later reports a
 * title or a cancel, and both end in one method that answers and clears the stored state.
 */
namespace CaseWorkshop.Core;

/// <summary>The binding that forwards to a phone's plug-in. A second alert replaces the first, which is never answered.</summary>
public sealed class AndroidNativeBinding : ComponentDefaultSingleton<AndroidNativeBinding>, INativeBinding
{
    private Action<int>? alertViewClickAction;
    private List<string> alertViewButtons = [];

    private static INativePlugin Plugin =>
        NativeBinding.Plugin ?? throw new InvalidOperationException("There is no native side.");

    public void ShowAlertView(
        string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction)
    {
        // Both fields are set before the plug-in is called, so they are ready however soon it
        // answers.
        alertViewClickAction = clickAction;
        alertViewButtons = NativeBinding.ButtonTitles(defaultButton, otherButton, thirdButton);
        Plugin.ShowAlertView(title, message, defaultButton, otherButton, thirdButton);
    }

    public string GetCountryCode() => Plugin.GetCountryCode();

    public string GetLanguageCode() => Plugin.GetLanguageCode();

    public float GetScreenScaleFactor() => 1;

    public void Log(string message) => Engine.Device.Log.Info(message);

    public void OpenAppSettings() => Plugin.OpenAppSettings();

    public string NativeGetString(string key, string fileName) => Plugin.NativeGetString(key, fileName);

    public void NativeSetString(string key, string value, string fileName) => Plugin.NativeSetString(key, value, fileName);

    /// <summary>
    /// Empty captions are not counted: with "OK", "" and "Later", a click on "Later" gives 1. An
    /// unknown title gives -1, like a cancel.
    /// </summary>
    public void OnAlertViewClicked(string buttonTitle) => Answer(alertViewButtons.IndexOf(buttonTitle));

    public void OnAlertViewCancelled() => Answer(-1);

    private void Answer(int index)
    {
        // The state is cleared before the call, so the action can open a new alert without losing
        // it, and a repeated callback finds nothing to invoke.
        var clickAction = alertViewClickAction;
        alertViewClickAction = null;
        alertViewButtons.Clear();
        clickAction?.Invoke(index);
    }
}
