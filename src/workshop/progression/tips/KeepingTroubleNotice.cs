namespace CaseWorkshop.Progression;

/// <summary>
/// Tells the player once a run, in a toast, that their progress is not being kept, as soon as there is a screen to tell
/// it on. The game plays on regardless.
/// </summary>
public static class KeepingTroubleNotice
{
    private const string TextKey = "txt_progress_not_saved";

    private static bool told;

    public static void Watch() => DataFolder.FirstKeepingFailure += ShowIfDue;

    /// <summary>Call when a screen has been built: a failure before it is told there.</summary>
    public static void ShowIfDue()
    {
        if (told || !DataFolder.KeepingFailed || !GameUIRoot.Instance.Exists())
        {
            return;
        }

        told = true;
        TextTip.Show(LocalizationMgr.Instance.GetLocalization(TextKey));
    }
}
