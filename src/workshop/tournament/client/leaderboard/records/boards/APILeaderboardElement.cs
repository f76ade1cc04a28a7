/*
 * Reads one leaderboard's terms from JSON, with defaults for whatever the reply leaves out.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="ILeaderboardElement"/>
public sealed class APILeaderboardElement : ILeaderboardElement
{
    [JsonPropertyName("leaderboard_id")] public string LeaderboardID { get; init; } = "";
    [JsonPropertyName("name")] public string Name { get; init; } = "";
    [JsonPropertyName("description")] public string Description { get; init; } = "";
    [JsonPropertyName("is_active")] public bool isActive { get; init; }
    [JsonPropertyName("reset_time")] public string ResetTime { get; init; } = "";
    [JsonPropertyName("test_only")] public bool TestOnly { get; init; }
    [JsonPropertyName("max_user_count")] public int MaximumUser { get; init; }
    [JsonPropertyName("sort_order")] public int SortingOrder { get; init; }
    [JsonPropertyName("operator")] public int Operator { get; init; }
    /// <summary>
    /// Public and of a concrete type because the serializer has to create it; it cannot build an
    /// object from an interface alone.
    /// </summary>
    [JsonPropertyName("rewardlist")] public ApiLeaderboardReward _rewardList { get; init; } = new();

    /// <summary>
    /// The same object seen through the interface. It is ignored in JSON, so the rewards are
    /// neither read nor written twice.
    /// </summary>
    [JsonIgnore] public IApiLeaderboardReward RewardList => _rewardList;
}
