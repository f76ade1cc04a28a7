namespace CaseWorkshop.Services;

/// <summary>
/// The gate that the steps pass between each other: an interstitial if one is ready, and then the game goes on.
/// </summary>
public static class QXPInterstitalManager
{
    public static void ShowInterstitials(string location, Action? callback = null)
    {
        if (!GameSettingPrefs.ShowIntertitial || !QXPInterstitials.IsReady())
        {
            callback?.Invoke();
            return;
        }

        Log.Info($"<color=#00ff00>QXPInterstitials.Show => Location:{location}</color>");
        var shown = QXPInterstitials.Show(location, callback);
        Log.Info($"<color=#00ff00>QXPInterstitials.End => Location:{location} Result:{shown}</color>");
    }
}
