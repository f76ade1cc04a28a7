/*
 * Reads the reply to a duel score: the rows, the outcome and the delay before it is shown.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiSubmitDuelScore"/>
public sealed class ApiSubmitDuelScore : IApiSubmitDuelScore
{
    [JsonPropertyName("leaderboard")] public List<Tourney.ApiLeaderRecord> _leaderboardRecords { get; init; } = [];
    [JsonPropertyName("game_result")] public APIDuelResult resultData { get; init; } = new();
    /// <summary>
    /// Stays 0, so no delay, when the reply lacks the field.
    /// </summary>
    [JsonPropertyName("delay")] public int delayInResultDisplay { get; init; }

    [JsonIgnore] public IEnumerable<Tourney.IApiLeaderRecord> LeaderRecords => _leaderboardRecords;
    [JsonIgnore] public IAPIDuelResult result => resultData;

    /// <summary>
    /// Lists only the rows; the outcome and the delay do not appear in the text.
    /// </summary>
    public override string ToString() => $"LeaderRecords: [{Wire.Listed(LeaderRecords)}], ";
}
