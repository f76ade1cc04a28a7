namespace CaseWorkshop.Services;

/// <summary>One event as the platform receives it, with its parameters as a JSON object.</summary>
public sealed record AnalyticsEvent(long Targets, string Name, string Parameters, bool Timed, bool Internal);
