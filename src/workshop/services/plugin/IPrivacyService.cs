namespace CaseWorkshop.Services;

/// <summary>Keeps the player's consent, as the name of a <see cref="ConsentType"/>.</summary>
public interface IPrivacyService
{
    void SetConsent(string consent);

    string? GetConsentStr();

    void ShowPrivacySettings();
}
