namespace CaseWorkshop.Services;

/// <summary>
/// The privacy links of the settings panel: the settings button once consent is on record, else the policy and the
/// terms. They answer only while the panel is open.
/// </summary>
public sealed class PrivacySettingsManager : Component
{
    public required Button btnTermsOfUse { get; init; }

    public required Button btnPrivacyPolicy { get; init; }

    public required Button btnPrivacySettings { get; init; }

    protected override void OnCreate()
    {
        GameSetting.Opened += OnWindowOpened;
        GameSetting.Closed += OnWindowClosed;
    }

    protected override void OnStart() => OnWindowOpened();

    protected override void OnDestroy()
    {
        GameSetting.Opened -= OnWindowOpened;
        GameSetting.Closed -= OnWindowClosed;
    }

    private static void OnPrivacyPolicyButtonClick() => QXPManager.Instance?.ShowPrivacyPolicy();

    private static void OnTermsOfUseButtonClick() => QXPManager.Instance?.ShowTermsOfUse();

    private static void OnPrivacySettingsButtonClick() => QXPManager.Instance?.ShowPrivacySettings(null);

    private void OnWindowOpened() => Run(PrepareButtons());

    private void OnWindowClosed()
    {
        btnPrivacyPolicy.Clicked -= OnPrivacyPolicyButtonClick;
        btnTermsOfUse.Clicked -= OnTermsOfUseButtonClick;
        btnPrivacySettings.Clicked -= OnPrivacySettingsButtonClick;
    }

    private IEnumerable<Wait> PrepareButtons()
    {
        while (QXPManager.Instance is not { IsCoreInitialized: true })
        {
            yield return Wait.NextFrame;
        }

        var hasConsent = QXPManager.Instance.ShouldShowPrivacySettings();
        btnPrivacySettings.Owner.Active = hasConsent;
        btnTermsOfUse.Owner.Active = btnPrivacyPolicy.Owner.Active = !hasConsent;

        // The first opening follows the start without a closing between them, and must not wire the buttons twice.
        OnWindowClosed();
        btnPrivacyPolicy.Clicked += OnPrivacyPolicyButtonClick;
        btnTermsOfUse.Clicked += OnTermsOfUseButtonClick;
        btnPrivacySettings.Clicked += OnPrivacySettingsButtonClick;
    }
}
