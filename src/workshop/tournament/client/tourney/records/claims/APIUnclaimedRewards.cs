/*
 * Reads the waiting rewards; the interface view is the same list, not a copy, since IEnumerable is
 * covariant.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IAPIUnclaimedRewards"/>
public sealed class APIUnclaimedRewards : IAPIUnclaimedRewards
{
    [JsonPropertyName("unclaimed")] public List<APIUnclaimedRewardObject> _unclaimedRewards { get; init; } = [];

    [JsonIgnore] public IEnumerable<IAPIUnclaimedRewardObject> UnclaimedRewards => _unclaimedRewards;
}
