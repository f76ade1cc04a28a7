using System.Text.Json;
using System.Text.Json.Serialization;

namespace CaseWorkshop.TournamentService;

/// <summary>A recorded game: its score over time, and last a point that only marks the end.</summary>
internal sealed record Replay(
    [property: JsonPropertyName("game_data")] Dictionary<string, string>? GameData,
    [property: JsonPropertyName("time_type")] bool InMilliseconds,
    [property: JsonPropertyName("interval_data")] List<Replay.Point?>? Points)
{
    private const int LongestMilliseconds = 3_600_000;

    /// <summary>Whether another player's game could show it.</summary>
    public bool IsPlayable() => InMilliseconds && Points is { Count: > 1 }
        && Points.All(point => int.TryParse(point?.Time, out var time) && time is >= 0 and <= LongestMilliseconds)
        && Points.SkipLast(1).All(point => int.TryParse(point?.Score, out _));

    /// <summary>Makes it the game that this player's opponents meet from now on.</summary>
    public void Keep(Store store, Player player, int score) =>
        store.Execute($"INSERT OR REPLACE INTO recordings VALUES ({player.Id}, {score}, {JsonSerializer.Serialize(this)})");

    internal sealed record Point([property: JsonPropertyName("i")] string? Time, [property: JsonPropertyName("d")] string? Score);
}
