/*
 * Passes events to the plug-in's analytics service and reads remote values from it. The service is
 * looked up on first use and may be null; then events go no further, and values come from
 * OverrideConfig or are empty.
 */
namespace CaseWorkshop.Services;

/// <summary>The facade for events and remote values.</summary>
public static class QXPAnalytics
{
    private static readonly Lazy<IAnalyticsService?> Service =
        QXPCore.Service(nameof(QXPAnalytics), included => included.Analytics, plugin => plugin.Analytics);

    public static event Action<bool>? OnRemoteFetchCompletedEvent;

    /// <summary>Values that hold over the remote ones.</summary>
    public static Dictionary<string, string> OverrideConfig { get; } = [];

    /// <param name="targets">A mask of <see cref="AnalyticsTargets"/>.</param>
    public static void LogEvent(
        long targets, string eventName, EventParams? eventParams, bool timed = false, bool qxpInternal = false)
    {
        // Missing parameters are written as an empty set, so the service gets JSON either way.
        var json = Payload.Write(eventParams ?? []);
        // With analytics left out of the build the service is null, so this line is the event's
        // only trace.
        if (!QXPCore.IncludedServices.Analytics)
        {
            Log.Info($"QXPAnalytics::LogEvent: {eventName} {json}");
        }

        Service.Value?.LogEvent(new(targets, eventName, json, timed, qxpInternal));
    }

    /// <summary>
    /// An override that is an empty string still wins, because only null falls through to the
    /// service.
    /// </summary>
    public static string GetStringValue(string key) =>
        OverrideConfig.GetValueOrDefault(key) ?? Service.Value?.GetStringValue(key) ?? "";

    public static bool IsRemoteFetchComplete() => Service.Value?.DidFetchComplete ?? false;

    internal static void OnRemoteFetchCompleted(string? payload)
    {
        // A payload that reads as null is reported as a failed fetch, so listeners still get an
        // answer.
        var succeeded = Payload.Read<Payload.FetchCompleted>(payload)?.FetchSucceeded ?? false;
        Log.Info($"QXPAnalytics::NotifyOnRemoteFetchCompletedEvent:fetchSucceeded={succeeded}");
        OnRemoteFetchCompletedEvent?.Invoke(succeeded);
    }
}
