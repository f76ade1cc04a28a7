namespace CaseWorkshop.Services;

/// <summary>
/// What every video offer does: report that it is seen, chosen and watched. Without a location nothing is reported.
/// </summary>
public static class RewardedVideo
{
    public static void ReportImpression(string location, bool beforeMission = false) =>
        Report(MLStringDefine.RVImpression, location, beforeMission);

    /// <param name="onResult">Gets whether the reward is due.</param>
    /// <param name="reportedAs">The location to report, where that is not the one at which the video plays.</param>
    public static void Watch(string location, Action<bool> onResult, bool beforeMission = false, string? reportedAs = null)
    {
        Report(MLStringDefine.RvClicked, reportedAs ?? location, beforeMission);
        QXPRewardedAds.Show(location, watched =>
        {
            if (watched)
            {
                Report(MLStringDefine.RVWatched, reportedAs ?? location, beforeMission);
            }

            onResult(watched);
        });
    }

    private static void Report(string key, string location, bool beforeMission = false)
    {
        if (location != "")
        {
            EventManager.SendRvEvent(key, location, beforeMission);
        }
    }
}
