using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IPendingReward"/>
public sealed class ApiPendingReward : IPendingReward
{
    [JsonPropertyName("unclaimed_records")] public List<APIRewardData> _PendingData { get; init; } = [];

    [JsonIgnore] public IEnumerable<IRewardData> PendingRewardList => _PendingData;
}
