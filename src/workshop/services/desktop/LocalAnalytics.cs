/*
 * Answers the analytics interface from local data: a bounded queue of events and a dictionary of
 * values read from a file. Fetch fills the dictionary and reports through QXPReceiver, and before
 * that GetStringValue finds no key.
 */
using System.Text.Json;

namespace CaseWorkshop.Services;

/// <summary>Keeps the latest events in memory, and takes the remote values from a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    /// <summary>An optional JSON object such as <c>{ "pre_clean": true }</c>.</summary>
    public const string RemoteValuesFile = "remote-config.json";

    private const int EventsKept = 500;

    private readonly Queue<AnalyticsEvent> events = [];
    private Dictionary<string, JsonElement> remoteValues = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public bool DidFetchComplete { get; private set; }

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        events.Enqueue(analyticsEvent);
        // One event enters and at most one leaves, so the 501st pushes out the first.
        if (events.Count > EventsKept)
        {
            events.Dequeue();
        }
    }

    /// <summary>
    /// A JSON string comes out without its quotes, and a JSON true comes out as "True".
    /// </summary>
    public string GetStringValue(string key) => remoteValues.TryGetValue(key, out var value) ? value.ToString() : "";

    internal void Fetch()
    {
        var succeeded = TryRead(DataFolder.PathOf(RemoteValuesFile));
        // Complete means only that the attempt is over, so it is set after a failure too; the
        // payload carries the success.
        DidFetchComplete = true;
        QXPReceiver.Post("onRemoteFetchCompleted", Payload.Write(new Payload.FetchCompleted(succeeded)));
    }

    private bool TryRead(string file)
    {
        try
        {
            // A missing file, or one holding just null, gives no values and still counts as
            // success. If reading throws, the assignment is never reached and the earlier values
            // stay.
            remoteValues = File.Exists(file)
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? []
                : [];
            return true;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"{RemoteValuesFile} could not be read, so the default features stay: {exception.Message}");
            return false;
        }
    }
}
