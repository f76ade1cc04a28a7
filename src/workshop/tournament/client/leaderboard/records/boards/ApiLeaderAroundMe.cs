using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiLeaderAroundMe"/>
public sealed class ApiLeaderAroundMe : IApiLeaderAroundMe
{
    [JsonPropertyName("headers")] public Leaderboard.APILeaderBoardheaders LBHeaders { get; init; } = new();
    [JsonPropertyName("leaderboard_id")] public string leaderboardId { get; init; } = "";
    [JsonPropertyName("records")] public List<Leaderboard.ApiLeaderRecord> _leaderboardRecords { get; init; } = [];

    [JsonIgnore] public Leaderboard.IAPILeaderBoardheaders LeaderBoardHeaders => LBHeaders;
    [JsonIgnore] public IEnumerable<Leaderboard.IApiLeaderRecord> LeaderRecords => _leaderboardRecords;

    public override string ToString() => $"leaderboardId: {leaderboardId}, OwnerRecords: [{Wire.Listed(LeaderRecords)}], ";
}
