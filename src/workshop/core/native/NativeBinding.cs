namespace CaseWorkshop.Core;

/// <summary>
/// The facade of the native bridge: the device's binding where a host has connected a plug-in, else the fallback.
/// </summary>
public sealed class NativeBinding : GeneralDefaultSingleton<NativeBinding>, ISingletonCreateHandler, INativeBinding
{
    private INativeBinding? impl;

    /// <summary>Set by a host that has a native side, before the bridge is first used.</summary>
    public static INativePlugin? Plugin { get; set; }

    public void OnSingletonCreated() => impl = Plugin is null ? FallbackNativeBinding.Instance : AndroidNativeBinding.Instance;

    public void ShowAlertView(
        string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction) =>
        impl?.ShowAlertView(title, message, defaultButton, otherButton, thirdButton, clickAction);

    internal static List<string> ButtonTitles(string defaultButton, params string?[] optional) =>
        [defaultButton, .. optional.OfType<string>().Where(title => title != "")];
}
