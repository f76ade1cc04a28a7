namespace CaseWorkshop.Tournament;

/// <summary>One data point of a replay.</summary>
/// <param name="i">When it happened, counted from the start of the recording.</param>
/// <param name="d">What happened.</param>
public sealed record IntervalData(string i, string? d);
