/*
 * Reads a duel's outcome from JSON and shows the reward and the replay through their interfaces.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIDuelResult"/>
public sealed class APIDuelResult : IAPIDuelResult
{
    [JsonPropertyName("result")] public string resultDisplay { get; init; } = "";
    /// <summary>
    /// Despite its name this is a single reward object, read from "reward_info", and not a list.
    /// </summary>
    [JsonPropertyName("reward_info")] public ApiRewardObject _rewardList { get; init; } = new();
    [JsonPropertyName("rank")] public int Rank { get; init; }
    [JsonPropertyName("replay_data")] public APIIntervalData _replayData { get; init; } = new();

    [JsonIgnore] public IApiRewardObject rewardList => _rewardList;
    [JsonIgnore] public IAPIIntervalData replayData => _replayData;
}
