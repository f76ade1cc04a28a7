namespace CaseWorkshop.Services;

/// <summary>
/// Keeps the consent with the settings. There is nothing to choose, so the settings screen is the privacy text.
/// </summary>
internal sealed class LocalConsent : IPrivacyService
{
    private const string Key = "qxpConsent";

    public void SetConsent(string consent) => SettingsStore.Set(Key, consent);

    public string GetConsentStr() => SettingsStore.Text(Key);

    public void ShowPrivacySettings() =>
        ReadingCard.Open(ReadingCard.PrivacyPolicy, () => QXPReceiver.Post("OnPrivacySettingsPopUpClosed"));
}
