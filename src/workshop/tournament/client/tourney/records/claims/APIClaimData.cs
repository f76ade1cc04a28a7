/*
 * Reads the reply to a claim, keeping the concrete reward for the serializer and showing it
 * through its interface.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIClaimData"/>
public sealed class APIClaimData : IAPIClaimData
{
    [JsonPropertyName("reward_info")] public ApiRewardObject _rewardInfo { get; init; } = new();

    [JsonIgnore] public IApiRewardObject RewardInfo => _rewardInfo;
}
