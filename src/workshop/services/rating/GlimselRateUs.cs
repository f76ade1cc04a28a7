/*
 * Popup either reports why no dialog appears or opens one and leaves the rest to OnAnswered, which
 * reports the answer, stores it and tells the store that the dialog has closed. The number under
 * NeverKey is the only lasting state, and 1 stops further dialogs.
 */
namespace CaseWorkshop.Services;

/// <summary>The game's own dialog that asks for a rating, until the player has rated or said "never".</summary>
public static class GlimselRateUs
{
    private const string NeverKey = "QXPRateUsNeverShow";
    private const string Source = "rateus";

    private static IStoreService? Store => QXPCore.Plugin?.Store;

    public static void Popup()
    {
        var online = QXPCore.IsConnectedToTheInternet();
        // The stored number is read only when online, so an offline report has never as false
        // whatever is stored.
        var never = online && SettingsStore.Number(NeverKey) == 1;
        if (!online || never || !QXPRateUs.MayPrompt)
        {
            Report(shown: false, QXPRateUs.NoResponse, never, noInternet: !online);
            return;
        }

        Store?.OnShow(Source);
        Template.Spawn<RateUsDialog>("QXPRateUsCanvas").Answered += OnAnswered;
    }

    private static void OnAnswered(string response)
    {
        Report(shown: true, response, never: response == RateUsDialog.Never, noInternet: false);
        // Rating counts like refusing here: both set the key, and only Later lets the dialog come
        // back.
        if (response != RateUsDialog.Later)
        {
            SettingsStore.Set(NeverKey, 1);
        }

        if (response == RateUsDialog.Rate)
        {
            Store?.OpenStorePage();
        }

        Store?.OnClose(Source);
    }

    private static void Report(bool shown, string response, bool never, bool noInternet)
    {
        var details = new EventParams
        {
            ["showrateus"] = shown,
            ["never"] = never,
            ["later"] = response == RateUsDialog.Later,
            ["noInternet"] = noInternet,
            ["response"] = response,
        };
        QXPAnalytics.LogEvent(AnalyticsTargets.All, QXPRateUs.EventName, details, qxpInternal: true);
    }
}
