/*
 * Forwards the game's banner calls to the plug-in's service and turns the service's notices into
 * events. Without a service, showing and hiding return false and the height is 0.
 */
namespace CaseWorkshop.Services;

/// <summary>The facade for the banner.</summary>
public static class QXPBanners
{
    private static readonly Lazy<IBannerService?> Service =
        QXPCore.Service(nameof(QXPBanners), included => included.Banners, plugin => plugin.Banners);

    /// <summary>Raised with the banner's height when it is shown or changes.</summary>
    public static event Action<int>? OnStatusChangeEvent;

    public static event Action? OnBannersReadyEvent;

    public static event Action? OnBannersModalViewShownEvent;

    public static event Action? OnBannersModalViewClosedEvent;

    public static bool Show() => Service.Value?.Show() ?? false;

    public static bool Hide() => Service.Value?.Hide() ?? false;

    public static int GetAdHeight() => Service.Value?.GetAdHeight() ?? 0;

    internal static void OnReady() => OnBannersReadyEvent?.Invoke();

    internal static void OnStatusChange(string? payload)
    {
        Log.Info($"BannersDelegate::OnBannersStatusChange: {payload}");
        // A payload that reads as null raises no event, so listeners keep the last height they
        // were given.
        if (Payload.Read<Payload.BannerStatus>(payload) is { } status)
        {
            OnStatusChangeEvent?.Invoke(status.AdHeight);
        }
    }

    internal static void OnModalView(bool shown)
    {
        // The music is paused or released before the event goes out. BANNERS names the holder, so
        // a release here is made in the banner's name and not in that of another ad.
        QXPSoundMgr.PauseGameMusic(shown, QXPSoundMgr.Caller.BANNERS);
        (shown ? OnBannersModalViewShownEvent : OnBannersModalViewClosedEvent)?.Invoke();
    }
}
