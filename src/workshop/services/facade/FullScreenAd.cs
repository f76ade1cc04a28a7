namespace CaseWorkshop.Services;

/// <summary>What interstitials and rewarded videos share: a service, and the one caller who waits for the ad to close.</summary>
internal sealed class FullScreenAd(Lazy<IFullScreenAdService?> service, QXPSoundMgr.Caller musicHolder)
{
    private Action<bool>? waiting;

    public bool IsReady => service.Value?.IsReady ?? false;

    /// <summary>An ad that cannot be shown answers at once, with no reward.</summary>
    public bool Show(string location, Action<bool> onClosed)
    {
        // A new ad takes the slot, refused or not: whoever waited on an earlier one is not answered any more.
        waiting = null;
        if (service.Value?.Show(location) is not true)
        {
            onClosed(false);
            return false;
        }

        waiting = onClosed;
        return true;
    }

    public void Close(bool rewarded)
    {
        QXPSoundMgr.PauseGameMusic(false, musicHolder);

        // The slot is emptied first, because the caller may go straight on to show another ad.
        var caller = waiting;
        waiting = null;
        caller?.Invoke(rewarded);
    }
}
