namespace CaseWorkshop.Services;

/// <summary>
/// The services on a desktop, where nothing leaves the machine: the rewarded video is a short card of our own, events
/// and consent stay local, remote values come from a file, and there are no other ads and no store.
/// </summary>
public class DesktopPlugin : IServicesPlugin
{
    private static readonly NeverReady Absent = new();

    private readonly LocalAnalytics analytics = new();
    private readonly VideoCards videos = new();

    public IBannerService? Banners { get; init; } = Absent;

    public IFullScreenAdService? Interstitials { get; init; } = Absent;

    public IFullScreenAdService? RewardedAds => videos;

    public IAnalyticsService? Analytics => analytics;

    public IPrivacyService? PrivacySettings { get; init; } = new LocalConsent();

    public ICampaignService? NativeCampaign { get; init; } = Absent;

    public IStoreService? Store { get; init; }

    public bool IsConnectedToTheInternet => DeviceInfo.HasNetwork;

    public void Setup()
    {
        QXPReceiver.Post("OnNewQXPSession");
        QXPReceiver.Post("OnRemoteConsentModeReady", Payload.Write(new Payload.ConsentMode(nameof(ConsentFormType.ANY))));
        analytics.Fetch();
        videos.Load();
    }

    public void OpenLink(string link) => ReadingCard.Open(link);
}
