/*
 * Shows rewarded cards one at a time. Show takes the readiness away and opens a card, OnClosed
 * posts the result, and Load makes the next one ready.
 */
namespace CaseWorkshop.Services;

/// <summary>The desktop's rewarded videos: a <see cref="VideoCard"/> is ready whenever none is showing.</summary>
internal sealed class VideoCards : IFullScreenAdService
{
    public bool IsReady { get; private set; } = true;

    public bool Show(string location)
    {
        if (!IsReady)
        {
            return false;
        }

        // Cleared before the card opens, so a second request is refused until OnClosed has run.
        IsReady = false;
        VideoCard.Open(OnClosed);
        QXPReceiver.Post("OnRewardedAdsShown");
        return true;
    }

    public void Load()
    {
        IsReady = true;
        QXPReceiver.Post("OnRewardedAdsReady", Payload.Write(new Payload.AdLoaded(Loaded: true)));
    }

    private void OnClosed(bool watched)
    {
        // Posted before Load, so the result of this card goes out ahead of the news that another
        // is ready.
        QXPReceiver.Post("OnRewardedAdsClosed", Payload.Write(new Payload.RewardedAdClosed(watched)));
        Load();
    }
}
