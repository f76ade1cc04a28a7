/*
 * Carries the terms of a tournament or duel as read from JSON. An absent key leaves an empty text,
 * a zero, false or an empty reward, so a reader cannot tell an absent number from a real zero.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiTournamentData"/>
public sealed class ApiTournamnetData : IApiTournamentData
{
    [JsonPropertyName("tourney_id")] public string Tourneyid { get; init; } = "";
    [JsonPropertyName("name")] public string TourneyName { get; init; } = "";
    [JsonPropertyName("max_players")] public int MaxPlayers { get; init; }
    [JsonPropertyName("entry_fee")] public int EntryFee { get; init; }
    [JsonPropertyName("currency")] public string Currency { get; init; } = "";
    /// <summary>
    /// Both times stay as texts, so one that is not a valid time does not fail the whole record.
    /// </summary>
    [JsonPropertyName("start_time")] public string StartTime { get; init; } = "";
    [JsonPropertyName("end_time")] public string EndTime { get; init; } = "";
    [JsonPropertyName("status")] public string Status { get; init; } = "";
    [JsonPropertyName("max_entry_count")] public int MaxEntry { get; init; }
    [JsonPropertyName("description")] public string Description { get; init; } = "";
    [JsonPropertyName("current_players")] public int CurrentPlayers { get; init; }
    [JsonPropertyName("category")] public int Category { get; init; }
    [JsonPropertyName("entry_type")] public string EntryType { get; init; } = "";
    [JsonPropertyName("play_with_ads")] public bool PlayWithAd { get; init; }
    [JsonPropertyName("sort_order")] public int SortOrder { get; init; }
    /// <summary>
    /// The key is "operator", the same one that ApiSubmitScore reads into its Operator.
    /// </summary>
    [JsonPropertyName("operator")] public int ScoringMode { get; init; }
    [JsonPropertyName("metadata")] public string MetaData { get; init; } = "";
    [JsonPropertyName("rewardlist")] public ApiTournamentReward _rewardList { get; init; } = new();

    [JsonIgnore] public IApiTournamentReward RewardList => _rewardList;

    /// <summary>
    /// Leaves out the entry type, the advertisement flag, the sort order, the scoring mode and the
    /// rewards, so compare those directly when two records print alike.
    /// </summary>
    public override string ToString() =>
        $"Tourneyid: {Tourneyid}, TourneyName: {TourneyName}, MaxPlayers: {MaxPlayers}, MaxEntry: {MaxEntry}, "
        + $"Currency: {Currency}, StartTime: {StartTime}, EndTime: {EndTime}, Status: {Status}, EntryFee: {EntryFee}, "
        + $"Description: {Description}, CurrentPlayers: {CurrentPlayers}, Category: {Category}, MetaData: {MetaData}, ";
}
