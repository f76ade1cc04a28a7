/*
 * Carries the outcome of a submitted score: both scores, the rank, the entry count and the replay
 * data. The scores and the rank are numbers here, not texts.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Tourney;

/// <inheritdoc cref="IApiSubmitScore"/>
public sealed class ApiSubmitScore : IApiSubmitScore
{
    [JsonPropertyName("curr_score")] public int CurrentScore { get; init; }
    [JsonPropertyName("best_score")] public int BestScore { get; init; }
    [JsonPropertyName("operator")] public int Operator { get; init; }
    [JsonPropertyName("rank")] public int MyRank { get; init; }
    [JsonPropertyName("curr_players")] public int CurrentPlayer { get; init; }
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("entry_count")] public int EntryCount { get; init; }
    /// <summary>
    /// A reply without replay data leaves a newly built record here, so readers need no null test.
    /// </summary>
    [JsonPropertyName("replay_data")] public APIIntervalData _replayData { get; init; } = new();

    [JsonIgnore] public IAPIIntervalData replayData => _replayData;
}
