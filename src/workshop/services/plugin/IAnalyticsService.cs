namespace CaseWorkshop.Services;

/// <summary>Takes the game's events and supplies the remote values.</summary>
public interface IAnalyticsService
{
    bool DidFetchComplete { get; }

    void LogEvent(AnalyticsEvent analyticsEvent);

    /// <summary>A remote value, or "" when there is none.</summary>
    string GetStringValue(string key);
}
