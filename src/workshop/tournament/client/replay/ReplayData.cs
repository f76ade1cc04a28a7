using System.Globalization;
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <summary>A recorded game. Its last entry only marks the end, and its data is never played.</summary>
public sealed class ReplayData(Dictionary<string, string>? gameData)
{
    public ReplayData(IAPIReplayData received) : this(new Dictionary<string, string>(received.GameData))
    {
        timeInMilliseconds = received.TimeInMilliseconds;
        intervalData.AddRange(received.IntervalData.Select(entry => new IntervalData(entry.interval, entry.data)));
    }

    [JsonPropertyName("game_data")] public Dictionary<string, string>? gameData { get; } = gameData;
    [JsonPropertyName("time_type")] public bool timeInMilliseconds { get; } = true;
    [JsonPropertyName("interval_data")] public List<IntervalData> intervalData { get; } = [];

    /// <summary>The time of an entry. Other devices write their own decimal marks.</summary>
    public float SecondsAt(int index)
    {
        var stamp = float.Parse(intervalData[index].i.Replace(',', '.').Replace('/', '.'), CultureInfo.InvariantCulture);
        return timeInMilliseconds ? stamp / 1000 : stamp;
    }
}
