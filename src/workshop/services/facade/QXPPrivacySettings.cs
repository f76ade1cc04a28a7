/*
 * Keeps the player's consent through the plug-in's privacy service and passes the service's
 * notices back to the game. Consent travels as the name of an enum value, and Named turns such
 * text back into a value.
 */
namespace CaseWorkshop.Services;

/// <summary>The facade for the player's consent.</summary>
public static class QXPPrivacySettings
{
    private static readonly Lazy<IPrivacyService?> Service =
        QXPCore.Service(nameof(QXPPrivacySettings), included => included.PrivacySettings, plugin => plugin.PrivacySettings);

    private static Action? onPrivacySettingsClosedAction;

    public static event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent;

    public static void CustomConsentSetConsent(ConsentType consent) => Service.Value?.SetConsent(consent.ToString());

    public static ConsentType CustomConsentGetConsent() => Named(Service.Value?.GetConsentStr(), ConsentType.UNKNOWN);

    public static void ShowPrivacySettings(Action? action)
    {
        // There is one slot, so a new call replaces the earlier action. It is filled before the
        // settings open, so that OnPopUpClosed finds it.
        onPrivacySettingsClosedAction = action;
        Service.Value?.ShowPrivacySettings();
    }

    internal static void OnPopUpClosed() => onPrivacySettingsClosedAction?.Invoke();

    internal static void OnRemoteConsentModeReady(string? payload)
    {
        Log.Info($"QXPPrivacySettings::OnRemoteConsentModeReady jsonMessage: {payload}");
        var mode = Payload.Read<Payload.ConsentMode>(payload);
        if (mode is null)
        {
            // An unreadable message does not end the method: listeners are still called, with
            // NONE.
            Log.Error("QXPPrivacySettings::OnRemoteConsentModeReady failed to serialize message.");
        }

        if (OnRemoteConsentModeReadyEvent is null)
        {
            Log.Info("QXPPrivacySettings::OnRemoteConsentModeReadyEvent fired but no one is registered to it.");
        }

        OnRemoteConsentModeReadyEvent?.Invoke(Named(mode?.ConsentFormType, ConsentFormType.NONE));
    }

    /// <summary>
    /// Compares names without regard to case, so "any" gives ANY, while null, unknown names and
    /// numbers in text give the fallback. Without that argument FirstOrDefault would return the
    /// enum's zero value, which need not be the wanted one.
    /// </summary>
    private static T Named<T>(string? name, T otherwise) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => value.ToString().Equals(name, StringComparison.OrdinalIgnoreCase), otherwise);
}
