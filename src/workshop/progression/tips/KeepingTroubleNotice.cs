namespace CaseWorkshop.Progression;

/// <summary>
/// Tells the player once a run, in a toast, that their progress is not being kept, as soon as there is a screen to tell
/// it on. The game plays on regardless.
/// </summary>
public static class KeepingTroubleNotice
{
    private const string TextKey = "txt_progress_not_saved";

    private static TextTip? toast;
    private static float shownAt;

    public static void Watch() => DataFolder.FirstKeepingFailure += ShowIfDue;

    /// <summary>Call when a screen has been built: a failure before it is told there.</summary>
    public static void ShowIfDue()
    {
        if (!DataFolder.KeepingFailed || !GameUIRoot.Instance.Exists() || (toast is not null && (toast.Exists() || WasRead)))
        {
            return;
        }

        (toast, shownAt) = (TextTip.Show(LocalizationMgr.Instance.GetLocalization(TextKey)), Clock.Now);
    }

    /// <summary>
    /// The toast lives on the screen's canvas, and a failure often comes as the screen is left, as when an order's photo
    /// is filed: a toast that went with its screen before it could be read is shown again on the next.
    /// </summary>
    private static bool WasRead => Clock.Now - shownAt >= TextTip.Seconds;
}
