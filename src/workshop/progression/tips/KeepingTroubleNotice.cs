namespace CaseWorkshop.Progression;

/// <summary>
/// Tells the player once a run, in a toast, that their progress is not being kept, and once that something saved could
/// not be read and was set aside, each as soon as there is a screen to tell it on. The game plays on regardless.
/// </summary>
public static class KeepingTroubleNotice
{
    // Either is news to the player, and longer than the usual toast.
    private const float ReadingSeconds = 3.5f;

    private static readonly Notice NotKept = new("txt_progress_not_saved", () => DataFolder.KeepingFailed);
    private static readonly Notice SetAside = new("txt_progress_set_aside", () => DataFolder.SetAsideAny);

    public static void Watch()
    {
        DataFolder.FirstKeepingFailure += ShowIfDue;

        // A damaged photo is found while it is read in the background.
        DataFolder.FirstSetAside += () => App.Post(ShowIfDue);
    }

    /// <summary>Call when a screen has been built: a failure before it is told there.</summary>
    public static void ShowIfDue()
    {
        if (GameUIRoot.Instance.Exists())
        {
            SetAside.ShowIfDue();
            NotKept.ShowIfDue();
        }
    }

    private sealed class Notice(string textKey, Func<bool> happened)
    {
        private TextTip? toast;
        private float shownAt;

        public void ShowIfDue()
        {
            if (!happened() || (toast is not null && (toast.Exists() || WasRead)))
            {
                return;
            }

            (toast, shownAt) = (TextTip.Show(LocalizationMgr.Instance.GetLocalization(textKey), ReadingSeconds), Clock.Now);
        }

        /// <summary>
        /// The toast lives on the screen's canvas, and a failure often comes as the screen is left, as when an order's
        /// photo is filed: a toast that went with its screen before it could be read is shown again on the next.
        /// </summary>
        private bool WasRead => Clock.Now - shownAt >= ReadingSeconds;
    }
}
