/*
 * Reads the reply to CreateFriendly; fields that the reply lacks keep the defaults given here, so
 * texts and the reward list do not start as null.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPICreateFriendly"/>
public sealed class APICreateFriendly : IAPICreateFriendly
{
    [JsonPropertyName("tourney_id")] public string Tourneyid { get; init; } = "";
    [JsonPropertyName("name")] public string TourneyName { get; init; } = "";
    [JsonPropertyName("max_players")] public int MaxPlayers { get; init; }
    [JsonPropertyName("entry_fee")] public int EntryFee { get; init; }
    [JsonPropertyName("currency")] public string Currency { get; init; } = "";
    /// <summary>
    /// Both times stay as the text that was sent, so a reader has to parse them before comparing.
    /// </summary>
    [JsonPropertyName("start_time")] public string StartTime { get; init; } = "";
    [JsonPropertyName("end_time")] public string EndTime { get; init; } = "";
    [JsonPropertyName("status")] public string Status { get; init; } = "";
    /// <summary>
    /// Counts attempts for each player, whereas MaxPlayers counts the players; the request sends
    /// this number as "attempts".
    /// </summary>
    [JsonPropertyName("max_entry_count")] public int MaxEntry { get; init; }
    [JsonPropertyName("description")] public string Description { get; init; } = "";
    [JsonPropertyName("current_players")] public int CurrentPlayers { get; init; }
    [JsonPropertyName("category")] public int Category { get; init; }
    [JsonPropertyName("play_with_ads")] public bool PlayWithAd { get; init; }
    [JsonPropertyName("metadata")] public string MetaData { get; init; } = "";
    /// <summary>
    /// A concrete list for the serializer; Rewards shows the same list through the interface.
    /// </summary>
    [JsonPropertyName("rewardlist")] public List<Tourney.ApiReward> _rewards { get; init; } = [];

    [JsonIgnore] public IEnumerable<Tourney.IApiReward> Rewards => _rewards;
}
