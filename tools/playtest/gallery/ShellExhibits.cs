/*
 * Shows the title, the settings and the cards of the services without loading the shop scene. The
 * title comes up through the launcher; the others put a single view on a bare studio canvas. Time
 * has to pass after a view is opened, so that its opening movement is over when it is pictured.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The title, the settings and the cards of the services.</summary>
internal static class ShellExhibits
{
    [Exhibit("Shell/Title")]
    private static void Title()
    {
        Launcher.Begin();
        Gallery.Pass(seconds: 2);
    }

    [Exhibit("Shell/Settings")]
    private static void Settings()
    {
        var settings = SettingsPanel.Build();
        Studio.AddCanvas().Holding(settings);
        // Set before Show, so that the panel opens with this setting already off.
        GameSettingPrefs.IsShock = false;
        settings.Show();
        Gallery.Pass(seconds: 0.5f);
    }

    [Exhibit("Shell/Video")]
    private static void Video()
    {
        Studio.AddCanvas();
        // The outcome of the video is dropped, as only the card matters here; it is pictured 1.2
        // and 2.7 seconds after opening.
        VideoCard.Open(_ => { });
        Gallery.Pass(seconds: 1.2f);
        Gallery.Snap("spraying");
        Gallery.Pass(seconds: 1.5f);
        Gallery.Snap("done");
        Gallery.Pass(seconds: 1);
    }

    [Exhibit("Shell/Alert")]
    private static void Alert()
    {
        Studio.AddCanvas();
        var prompt = AskAdsTracking.Instance;
        Stage.Add(FallbackAlertView.Build(
            prompt.PELLUM_POPUP_TITLE, prompt.PELLUM_POPUP_MESSAGE, [prompt.PELLUM_POPUP_BUTTON], _ => { }));
        Gallery.Pass(seconds: 0.5f);
    }

    [Exhibit("Shell/RatingGift")]
    private static void RatingGift()
    {
        var canvas = Studio.AddCanvas();
        var gift = GameRateUsRewardUI.Build(canvas);
        canvas.Holding(gift);
        gift.Show();
        Gallery.Pass(seconds: 1);
    }
}
