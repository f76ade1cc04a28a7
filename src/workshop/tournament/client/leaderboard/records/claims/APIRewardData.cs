using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IRewardData"/>
public sealed class APIRewardData : IRewardData
{
    [JsonPropertyName("leaderboard_id")] public string LeaderboardID { get; init; } = "";
    [JsonPropertyName("name")] public string LeaderBoardName { get; init; } = "";
    [JsonPropertyName("rewards")] public List<APIFullReward> _fullRewardData { get; init; } = [];

    [JsonIgnore] public IEnumerable<IFullReward> FullRewardData => _fullRewardData;

    public override string ToString() => $"LeaderboardID: {LeaderboardID}, ";
}
