/*
 * Post stores each message in the inbox with the number of the current frame, and OnTick later
 * looks up its name in Handlers and runs what it finds. The delay means that a facade's call into
 * the plug-in has returned before the answer to it is handled. A name without a handler costs only
 * a warning, and the messages behind it still get their turn.
 */
namespace CaseWorkshop.Services;

/// <summary>
/// Takes the plug-in's named messages and hands them to the facades, in order of arrival and never within the frame
/// that sent them.
/// </summary>
public sealed class QXPReceiver : ComponentSingleton<QXPReceiver>
{
    /// <summary>
    /// The lookup is exact and case-sensitive, so a key must match the posted name to the letter:
    /// onRemoteFetchCompleted begins with a small letter, unlike the others. Handlers that take the
    /// payload get it as posted, which may be null.
    /// </summary>
    private static readonly Dictionary<string, Action<string?>> Handlers = new()
    {
        ["OnBannersStatusChange"] = QXPBanners.OnStatusChange,
        ["OnBannersReady"] = _ => QXPBanners.OnReady(),
        ["BannersOnModalViewShown"] = _ => QXPBanners.OnModalView(shown: true),
        ["BannersOnModalViewClosed"] = _ => QXPBanners.OnModalView(shown: false),
        ["OnInterstitialLoaded"] = QXPInterstitials.OnLoaded,
        ["OnInterstitialShown"] = _ => QXPSoundMgr.PauseGameMusic(true, QXPSoundMgr.Caller.INTERSTITIAL),
        ["OnInterstitialClosed"] = QXPInterstitials.OnClosed,
        ["OnRewardedAdsReady"] = QXPRewardedAds.OnLoaded,
        ["OnRewardedAdsShown"] = _ => QXPSoundMgr.PauseGameMusic(true, QXPSoundMgr.Caller.REWARDED_ADS),
        ["OnRewardedAdsClosed"] = QXPRewardedAds.OnClosed,
        ["onRemoteFetchCompleted"] = QXPAnalytics.OnRemoteFetchCompleted,
        ["OnRemoteConsentModeReady"] = QXPPrivacySettings.OnRemoteConsentModeReady,
        ["OnPrivacySettingsPopUpClosed"] = _ => QXPPrivacySettings.OnPopUpClosed(),
        ["OnNewQXPSession"] = _ => QXPCore.OnNewSession(),
        ["OnRemoteConfigUpdate"] = QXPCore.OnRemoteConfigUpdate,
        ["OnPopupShown"] = _ => QXPCore.OnPopup(shown: true),
        ["OnPopupClosed"] = _ => QXPCore.OnPopup(shown: false),
        ["OnNativeCampaignRequestShow"] = _ => QXPNativeCampaign.AttemptToShow(),
        ["OnNativeCampaignRequestHide"] = _ => QXPNativeCampaign.AttemptToHide(),
    };

    private readonly Queue<(long Frame, string Name, string? Payload)> inbox = [];

    /// <summary>What the plug-in calls to answer.</summary>
    public static void Post(string message, string? payload = null)
    {
        // A message that arrives while the application is quitting is dropped before Instance is
        // touched.
        if (!ApplicationIsQuitting)
        {
            Instance.inbox.Enqueue((Clock.Frame, message, payload));
        }
    }

    protected override void OnTick()
    {
        // Frames only grow along the queue, so the first message of the current frame ends the
        // loop. With messages of frames 7, 7 and 8 waiting in frame 8, two are handled and the
        // third stays. Whatever a handler posts meanwhile also stays, so the loop cannot feed
        // itself.
        while (inbox.TryPeek(out var message) && message.Frame < Clock.Frame)
        {
            // Taken out before its handler runs, so that a handler that throws does not meet the
            // same message again on the next tick.
            inbox.Dequeue();
            if (Handlers.TryGetValue(message.Name, out var handler))
            {
                handler(message.Payload);
            }
            else
            {
                Log.Warning($"QXPReceiver: nobody receives the message {message.Name}.");
            }
        }
    }

    protected override void OnFocus(bool focused) => Log.Info($"QXPReceiver: focus {focused}");

    protected override void OnPause(bool paused) => Log.Info($"QXPReceiver: pause {paused}");
}
