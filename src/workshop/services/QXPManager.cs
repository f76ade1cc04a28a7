/*
 * Keeps a single manager alive across scenes, as the place where the game reaches the services.
 * OnCreate claims Instance or gives way to the one that exists, and OnStart subscribes to the
 * static service events before it starts the core. From then on the private relay methods pass
 * those events to this object's own subscribers, until OnDestroy detaches them.
 */
namespace CaseWorkshop.Services;

/// <summary>The game's handle on the services: it starts them and the remote configuration, and relays their events.</summary>
public sealed class QXPManager : Component
{
    public event Action<bool>? OnPauseGameMusic;

    /// <summary>Raised with whether the consent form may be shown without regard to purchases.</summary>
    public event Action<bool>? OnGDPRConsentFormReadyEvent;

    public event Action? OnNativeCampaignActualShow;

    public event Action? OnNativeCampaignActualHide;

    public static QXPManager? Instance { get; private set; }

    public string PrivacyPolicyLink { get; init; } = ReadingCard.PrivacyPolicy;

    public string TermsOfUseLink { get; init; } = ReadingCard.TermsOfUse;

    public bool IsCoreInitialized { get; private set; }

    public bool ShowBanners() => QXPBanners.Show();

    public void ShowRateUsPopup() => QXPRateUs.Popup();

    public void ShowPrivacySettings(Action? privacySettingsClosedAction) =>
        QXPPrivacySettings.ShowPrivacySettings(privacySettingsClosedAction);

    /// <summary>
    /// True for both NPA and PA; any other consent value leaves the settings out.
    /// </summary>
    public bool ShouldShowPrivacySettings() => QXPPrivacySettings.CustomConsentGetConsent() is ConsentType.NPA or ConsentType.PA;

    /// <summary>
    /// Does nothing while the core has no plugin.
    /// </summary>
    public void ShowPrivacyPolicy() => QXPCore.Plugin?.OpenLink(PrivacyPolicyLink);

    public void ShowTermsOfUse() => QXPCore.Plugin?.OpenLink(TermsOfUseLink);

    protected override void OnCreate()
    {
        // A second manager, for instance from a scene that is loaded again, must leave before it
        // replaces Instance.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        AskAdsTracking.Instance.RegisterListener();
        // Subscribing comes before Setup, so that an event raised during the setup is relayed too.
        QXPCore.PauseGameMusicEvent += RelayMusicPause;
        QXPPrivacySettings.OnRemoteConsentModeReadyEvent += RelayConsentMode;
        QXPNativeCampaign.OnWillShow += RelayCampaignShow;
        QXPNativeCampaign.OnWillHide += RelayCampaignHide;
        QXPCore.Setup();
        IsCoreInitialized = true;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep this object reachable and go on calling
        // it after its destruction.
        QXPCore.PauseGameMusicEvent -= RelayMusicPause;
        QXPPrivacySettings.OnRemoteConsentModeReadyEvent -= RelayConsentMode;
        QXPNativeCampaign.OnWillShow -= RelayCampaignShow;
        QXPNativeCampaign.OnWillHide -= RelayCampaignHide;
    }

    private void RelayMusicPause(bool pause) => OnPauseGameMusic?.Invoke(pause);

    /// <summary>
    /// Only NO_PURCHASE becomes false; every other form type becomes true.
    /// </summary>
    private void RelayConsentMode(ConsentFormType form) =>
        OnGDPRConsentFormReadyEvent?.Invoke(form != ConsentFormType.NO_PURCHASE);

    private void RelayCampaignShow() => OnNativeCampaignActualShow?.Invoke();

    private void RelayCampaignHide() => OnNativeCampaignActualHide?.Invoke();
}
