namespace CaseWorkshop.Tournament;

/// <summary>An opponent's recorded game, as it is received.</summary>
public interface IAPIReplayData
{
    IReadOnlyDictionary<string, string> GameData { get; }
    bool TimeInMilliseconds { get; }
    IEnumerable<IAPIIntervalData> IntervalData { get; }
}
