/*
 * Stands in for the game's services: one object serves as plugin, ad service, campaign and store,
 * and writes requests into Calls as short texts for a test to compare. Install puts it in place,
 * the two settable flags steer its answers, and Send plays the part of a service reporting back.
 */
namespace CaseWorkshop.Tests;

/// <summary>Services that always have an ad, a campaign and a store, and leave every answer to the test.</summary>
public sealed class ScriptedPlugin : IServicesPlugin, IFullScreenAdService, ICampaignService, IStoreService
{
    /// <summary>What the game has asked for, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Decides whether an ad shows, and whether a campaign is ready and has properties.
    /// </summary>
    public bool IsReady { get; set; } = true;

    public bool IsConnectedToTheInternet { get; set; } = true;

    public IBannerService? Banners => null;

    public IFullScreenAdService Interstitials => this;

    public IFullScreenAdService RewardedAds => this;

    public IAnalyticsService Analytics { get; } = new LocalAnalytics();

    public IPrivacyService? PrivacySettings => null;

    public ICampaignService NativeCampaign => this;

    public IStoreService Store => this;

    /// <summary>
    /// The assignment has the type of the Plugin property, hence the cast back.
    /// </summary>
    public static ScriptedPlugin Install() => (ScriptedPlugin)(QXPCore.Plugin = new ScriptedPlugin());

    /// <summary>Sends a message and waits for the game to take it.</summary>
    public static void Send(string message, string? payload = null)
    {
        QXPReceiver.Post(message, payload);
        Frames.Pass();
    }

    /// <summary>
    /// Setup reports the remote fetch as completed by itself, so a test need not send that message.
    /// </summary>
    public void Setup() => QXPReceiver.Post("onRemoteFetchCompleted");

    public void OpenLink(string link) => Calls.Add($"open {link}");

    public bool Show(string location)
    {
        Calls.Add($"show {location}");
        return IsReady;
    }

    /// <summary>
    /// Implemented explicitly because the property already takes the name IsReady.
    /// </summary>
    bool ICampaignService.IsReady(string location) => IsReady;

    public string? GetProperties(string location) => IsReady ? """{"videoId":"clip","path":"clip.png","localFile":false}""" : null;

    public void OnShown(string videoId, string location) => Calls.Add($"shown {videoId} at {location}");

    public void OnHidden(string videoId) => Calls.Add($"hidden {videoId}");

    public void OnClicked(string videoId) => Calls.Add($"clicked {videoId}");

    public bool ShouldShow(string source) => true;

    public void OnShow(string source) => Calls.Add("prompt");

    public void OnClose(string source) => Calls.Add("prompt closed");

    public void ShowInAppReview() => Calls.Add("review");

    public void OpenStorePage() => Calls.Add("store");
}
