namespace CaseWorkshop.Tournament;

/// <summary>One received data point of a replay.</summary>
public interface IAPIIntervalData
{
    string interval { get; }
    string? data { get; }
}
