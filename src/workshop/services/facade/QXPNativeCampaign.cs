/*
 * Joins the campaign service, which supplies the videos, to the player in the scene. Show and Hide
 * record whether and where the campaign is allowed, and the two Attempt methods act on that.
 * AttemptToShow reads only this kept state, so it can be repeated when a video arrives.
 */
namespace CaseWorkshop.Services;

/// <summary>The facade for the campaign video, which plays on the scene's <see cref="CampaignVideoPlayer"/>.</summary>
public static class QXPNativeCampaign
{
    /// <summary>
    /// The campaign has no switch in QXPIncludedServices, so the plug-in is always asked.
    /// </summary>
    private static readonly Lazy<ICampaignService?> Service =
        QXPCore.Service(nameof(QXPNativeCampaign), _ => true, plugin => plugin.NativeCampaign);

    private static string location = "";
    private static bool isShowingAllowed;

    public static event Action? OnWillShow;

    public static event Action? OnWillHide;

    internal static CampaignVideoPlayer? VideoPlayer { get; set; }

    /// <summary>Allows the campaign. It appears when there is a video for the location, now or later.</summary>
    public static void Show(string atLocation)
    {
        isShowingAllowed = true;
        location = atLocation;
        AttemptToShow();
    }

    public static void Hide()
    {
        isShowingAllowed = false;
        AttemptToHide();
    }

    internal static void AttemptToShow()
    {
        // Permission is tested first, so a campaign that is not allowed logs no warning about a
        // missing player.
        if (!isShowingAllowed || PlayerFor(nameof(Show)) is not { } player || Service.Value is not { } service)
        {
            return;
        }

        // Only the event depends on readiness. Play is tried either way and returns false when the
        // properties are null.
        if (service.IsReady(location))
        {
            OnWillShow?.Invoke();
        }

        if (!player.Play(service.GetProperties(location)))
        {
            Log.Warning($"QXPNativeCampaign::Show:videoPlayer {player.Owner.Name} returned false, so returning false.");
        }
        else if (player.VideoId is { } videoId)
        {
            service.OnShown(videoId, location);
        }
    }

    internal static void AttemptToHide()
    {
        // When nothing is playing, neither the event nor the service's OnHidden is called.
        if (PlayerFor(nameof(Hide)) is not { IsPlaying: true } player)
        {
            return;
        }

        OnWillHide?.Invoke();
        player.Stop();
        // Stop leaves VideoId set, so the service can still be told which video was hidden.
        if (player.VideoId is { } videoId)
        {
            Service.Value?.OnHidden(videoId);
        }
    }

    internal static void OnClicked(string videoId) => Service.Value?.OnClicked(videoId);

    private static CampaignVideoPlayer? PlayerFor(string operation)
    {
        if (!VideoPlayer.Exists())
        {
            Log.Warning($"QXPNativeCampaign::{operation}: {location} there is no video player for this location in the scene.");
        }

        // The property is static and may outlast the player's scene, so callers get null in place
        // of a destroyed player.
        return VideoPlayer.IfExists();
    }
}
