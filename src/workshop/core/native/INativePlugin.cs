namespace CaseWorkshop.Core;

/// <summary>A phone's native plug-in. It answers an alert by calling back on the <see cref="AndroidNativeBinding"/>.</summary>
public interface INativePlugin
{
    string GetCountryCode();

    string GetLanguageCode();

    void OpenAppSettings();

    string NativeGetString(string key, string fileName);

    void NativeSetString(string key, string value, string fileName);

    void ShowAlertView(string title, string message, string defaultButton, string? otherButton, string? thirdButton);
}
