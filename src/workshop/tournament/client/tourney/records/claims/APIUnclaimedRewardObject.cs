/*
 * Reads one waiting reward from JSON and shows its content through an interface.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIUnclaimedRewardObject"/>
public sealed class APIUnclaimedRewardObject : IAPIUnclaimedRewardObject
{
    [JsonPropertyName("name")] public string TourneyName { get; init; } = "";
    /// <summary>
    /// The same JSON name as in a finished entry, and the kind of id that GetClaim takes.
    /// </summary>
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("end_time")] public string EndTime { get; init; } = "";
    [JsonPropertyName("reward_info")] public ApiRewardObject _rewardInfo { get; init; } = new();

    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo;
}
