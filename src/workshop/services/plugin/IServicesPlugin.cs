namespace CaseWorkshop.Services;

/// <summary>
/// The platform's side of the services. It takes calls from the facades and answers on a later frame with messages to
/// the <see cref="QXPReceiver"/>. A service that the platform lacks is null.
/// </summary>
public interface IServicesPlugin
{
    IBannerService? Banners { get; }

    IFullScreenAdService? Interstitials { get; }

    IFullScreenAdService? RewardedAds { get; }

    IAnalyticsService? Analytics { get; }

    IPrivacyService? PrivacySettings { get; }

    ICampaignService? NativeCampaign { get; }

    IStoreService? Store { get; }

    bool IsConnectedToTheInternet { get; }

    void Setup();

    /// <summary>Opens a link for the player to read.</summary>
    void OpenLink(string link);
}
