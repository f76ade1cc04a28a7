/*
 * Logs each request for the store's review prompt, shown or not, and shows the prompt only when
 * the game is online and the store agrees.
 */
namespace CaseWorkshop.Services;

/// <summary>The store's own review prompt.</summary>
public static class QXPRateUs
{
    internal const string EventName = "rateUsPopup";
    internal const string NoResponse = "NA";

    /// <summary>Whether the platform has room for a prompt at this moment.</summary>
    internal static bool MayPrompt => QXPCore.Plugin?.Store?.ShouldShow("RateUs") ?? false;

    public static void Popup()
    {
        // When the service is not included, the request ends here without an event.
        if (!QXPCore.IncludedServices.RateUs)
        {
            return;
        }

        Log.Info("QXPRateUs::Popup");
        var online = QXPCore.IsConnectedToTheInternet();
        // The store is asked only when online, and its answer is kept so that the event and the
        // prompt cannot disagree.
        var show = online && MayPrompt;
        var details = new EventParams { ["showrateus"] = show, ["noInternet"] = !online, ["response"] = NoResponse };
        QXPAnalytics.LogEvent(AnalyticsTargets.All, EventName, details, qxpInternal: true);
        if (show)
        {
            Log.Info("GoToRate:: show inapp review");
            QXPCore.Plugin?.Store?.ShowInAppReview();
        }
    }
}
