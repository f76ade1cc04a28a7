/*
 * Carries one row of the standings as read from JSON, with its reward shown through an interface
 * view of the same object. A row without reward information still has a reward object, so readers
 * can go into it without a null test.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Tourney;

/// <inheritdoc cref="IApiLeaderRecord"/>
public sealed class ApiLeaderRecord : IApiLeaderRecord
{
    [JsonPropertyName("score_entry_count")] public int AttemptCount { get; init; }
    [JsonPropertyName("player_id")] public string PlayerId { get; init; } = "";
    [JsonPropertyName("rank")] public int Rank { get; init; }
    [JsonPropertyName("score")] public int Score { get; init; }
    [JsonPropertyName("display_score")] public string DisplayScore { get; init; } = "";
    [JsonPropertyName("player_name")] public string Username { get; init; } = "";
    [JsonPropertyName("plauer_url")] public string AvatarUrl { get; init; } = "";
    [JsonPropertyName("reward_info")] public ApiRewardObject _rewardList { get; init; } = new();

    [JsonIgnore] public IApiRewardObject rewardList => _rewardList;

    /// <summary>
    /// Prints PlayerId under the label "OwnerId", and leaves out the display score and the reward.
    /// </summary>
    public override string ToString() =>
        $"AttemptCount: {AttemptCount}, OwnerId: {PlayerId}, Rank: {Rank}, Score: {Score}, Username: {Username}, "
        + $"AvatarUrl: {AvatarUrl}, ";
}
