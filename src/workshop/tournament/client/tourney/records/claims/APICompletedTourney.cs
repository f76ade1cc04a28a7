/*
 * Reads one finished entry from JSON, with concrete reward types for the serializer, which cannot
 * create an interface, and interface views of the same objects for readers.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPICompletedTourney"/>
public sealed class APICompletedTourney : IAPICompletedTourney
{
    [JsonPropertyName("tourney_id")] public string TourneyID { get; init; } = "";
    [JsonPropertyName("tourney_name")] public string TourneyName { get; init; } = "";
    [JsonPropertyName("leaderboard_id")] public string LeaderBoardID { get; init; } = "";
    [JsonPropertyName("rank")] public int Rank { get; init; }
    [JsonPropertyName("joined_player_count")] public int JoinedPlayer { get; init; }
    [JsonPropertyName("score")] public int Score { get; init; }
    [JsonPropertyName("subscore")] public int SubScore { get; init; }
    /// <summary>
    /// The JSON names are general: "value" is the amount and "key" the currency it is counted in,
    /// so the two belong together.
    /// </summary>
    [JsonPropertyName("value")] public int RewardAmnt { get; init; }
    [JsonPropertyName("key")] public string RewardCurrency { get; init; } = "";
    [JsonPropertyName("reward_info")] public ApiRewardObject _rewardInfo { get; init; } = new();
    /// <summary>
    /// An entry without this field counts as not claimed.
    /// </summary>
    [JsonPropertyName("is_claimed")] public bool isClaimed { get; init; }
    /// <summary>
    /// Kept as the text that was sent; nothing here parses it.
    /// </summary>
    [JsonPropertyName("end_time")] public string EndTime { get; init; } = "";
    [JsonPropertyName("rewardlist")] public ApiTournamentReward _rewardList { get; init; } = new();

    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo;
    [JsonIgnore] public IApiTournamentReward RewardList => _rewardList;
}
