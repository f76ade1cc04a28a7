using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IFullReward"/>
public sealed class APIFullReward : IFullReward
{
    [JsonPropertyName("metadata")] public string MetaData { get; init; } = "";
    [JsonPropertyName("reward_info")] public APIRewardDet _rewardData { get; init; } = new();
    [JsonPropertyName("score")] public long score { get; init; }
    [JsonPropertyName("partition_key")] public string PartitionKey { get; init; } = "";
    [JsonPropertyName("display_score")] public string DisplayScore { get; init; } = "";
    [JsonPropertyName("rank")] public long Rank { get; init; }
    [JsonPropertyName("is_claimed")] public bool IsClaimed { get; init; }
    [JsonPropertyName("create_time")] public string CreateTime { get; init; } = "";

    [JsonIgnore] public IReward RewardData => _rewardData;

    public override string ToString() =>
        $"score: {score}, PartitionKey: {PartitionKey}, DisplayScore: {DisplayScore}, Rank: {Rank}, "
        + $"IsClaimed: {IsClaimed}, CreateTime: {CreateTime}, ";
}
