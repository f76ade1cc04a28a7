namespace CaseWorkshop.Services;

/// <summary>The facade for the videos that the player chooses to watch for a reward.</summary>
public static class QXPRewardedAds
{
    private static readonly FullScreenAd Ad = new(
        QXPCore.Service(nameof(QXPRewardedAds), included => included.Rvs, plugin => plugin.RewardedAds),
        QXPSoundMgr.Caller.REWARDED_ADS);

    /// <summary>Raised with the new availability whenever a video has loaded or failed to.</summary>
    public static event Action<bool>? ReadyEvent;

    public static bool IsReady() => Ad.IsReady;

    /// <summary>Answers whether the reward is due: when the video has closed, or at once when there is none to show.</summary>
    public static bool Show(string location, Action<bool>? onResultAction) =>
        Ad.Show(location, due => onResultAction?.Invoke(due));

    internal static void OnLoaded(string? payload) =>
        ReadyEvent?.Invoke(Payload.Read<Payload.AdLoaded>(payload)?.Loaded ?? false);

    internal static void OnClosed(string? payload)
    {
        Log.Info($"RewardedAdsDelegate::OnRewardedAdsClosed: {payload}");
        Ad.Close(Payload.Read<Payload.RewardedAdClosed>(payload)?.ShouldReward ?? false);
    }
}
