namespace CaseWorkshop.Services;

/// <summary>The facade for the ads between steps. Most callers go through the <see cref="QXPInterstitalManager"/>.</summary>
public static class QXPInterstitials
{
    private static readonly FullScreenAd Ad = new(
        QXPCore.Service(nameof(QXPInterstitials), included => included.Interstitials, plugin => plugin.Interstitials),
        QXPSoundMgr.Caller.INTERSTITIAL);

    public static event Action<bool>? ReadyEvent;

    public static bool IsReady() => Ad.IsReady;

    /// <summary>Continues when the ad has closed, or at once when there is none to show.</summary>
    public static bool Show(string location, Action? onContinueAction) => Ad.Show(location, _ => onContinueAction?.Invoke());

    internal static void OnLoaded(string? payload) =>
        ReadyEvent?.Invoke(Payload.Read<Payload.AdLoaded>(payload)?.Loaded ?? false);

    internal static void OnClosed(string? payload)
    {
        Log.Info($"InterstitialsDelegate:: OnInterstitialClosed: {payload}");
        Ad.Close(rewarded: false);
    }
}
