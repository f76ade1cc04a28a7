using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Leaderboard;

/// <inheritdoc cref="ISubmitScore"/>
public sealed class ApiSubmitScore : ISubmitScore
{
    [JsonPropertyName("best_score")] public long BestScore { get; init; }
    [JsonPropertyName("curr_players")] public int CurrentPlayers { get; init; }
    [JsonPropertyName("lb_master_id")] public string LBID { get; init; } = "";
    [JsonPropertyName("operator")] public int Operator { get; init; }
    [JsonPropertyName("rank")] public long Rank { get; init; }
}
