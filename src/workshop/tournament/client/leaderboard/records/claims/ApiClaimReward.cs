using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IClaimReward"/>
public sealed class ApiClaimReward : IClaimReward
{
    [JsonPropertyName("claimed_rewards")] public APIRewardData ClaimData { get; init; } = new();

    [JsonIgnore] public IRewardData ClaimRewardList => ClaimData;
}
