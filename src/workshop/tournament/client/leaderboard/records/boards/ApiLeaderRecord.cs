using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Leaderboard;

/// <inheritdoc cref="IApiLeaderRecord"/>
public sealed class ApiLeaderRecord : IApiLeaderRecord
{
    [JsonPropertyName("player_id")] public string PlayerId { get; init; } = "";
    [JsonPropertyName("rank")] public long Rank { get; init; }
    [JsonPropertyName("score")] public long Score { get; init; }
    [JsonPropertyName("player_name")] public string Username { get; init; } = "";
    [JsonPropertyName("player_url")] public string AvatarUrl { get; init; } = "";
    [JsonPropertyName("metadata")] public string MetaData { get; init; } = "";
    [JsonPropertyName("reward_info")] public ApiLeaderboardReward _rewardList { get; init; } = new();

    [JsonIgnore] public IApiLeaderboardReward rewardList => _rewardList;

    public override string ToString() =>
        $"OwnerId: {PlayerId}, Rank: {Rank}, Score: {Score}, Username: {Username}, AvatarUrl: {AvatarUrl}, ";
}
