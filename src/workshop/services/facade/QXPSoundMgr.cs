/*
 * Remembers for each kind of ad whether it wants the music paused, and passes a pause or a resume
 * on to QXPCore.
 */
namespace CaseWorkshop.Services;

/// <summary>Keeps the music paused for as long as any kind of ad holds it.</summary>
public static class QXPSoundMgr
{
    private static readonly Dictionary<Caller, bool> MusicPauseDic = [];

    public enum Caller
    {
        INTERSTITIAL,
        REWARDED_ADS,
        BANNERS,
        OPEN_ADS,
        REWARDED_INTER,
    }

    public static void PauseGameMusic(bool pause, Caller caller)
    {
        MusicPauseDic[caller] = pause;
        foreach (var (holder, holds) in MusicPauseDic)
        {
            Log.Info($"QXPSoundMgr::PauseGameMusic: current music pause dictionary entry :: {holder}, {holds}");
        }

        // A pause is passed on each time, a resume only when nobody else still holds the music: if
        // REWARDED_ADS lets go while INTERSTITIAL is true, nothing is sent.
        if (pause || !MusicPauseDic.ContainsValue(true))
        {
            QXPCore.OnPauseGameMusic(pause);
        }
    }
}
