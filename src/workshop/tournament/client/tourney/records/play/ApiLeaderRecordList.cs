/*
 * Carries the standings as read from JSON: the rows, their headers and the refresh time. The
 * ignored properties are interface views of the objects that the JSON filled.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Tourney;

/// <inheritdoc cref="IApiLeaderRecordList"/>
public sealed class ApiLeaderRecordList : IApiLeaderRecordList
{
    [JsonPropertyName("refresh_time")] public string refreshTime { get; init; } = "";
    [JsonPropertyName("headers")] public APILeaderBoardheaders LBHeaders { get; init; } = new();
    [JsonPropertyName("leaderboard_id")] public string leaderboardId { get; init; } = "";
    [JsonPropertyName("leaderboard")] public List<ApiLeaderRecord> _leaderboardRecords { get; init; } = [];

    [JsonIgnore] public IAPILeaderBoardheaders LeaderBoardHeaders => LBHeaders;
    [JsonIgnore] public IEnumerable<IApiLeaderRecord> LeaderRecords => _leaderboardRecords;

    /// <summary>
    /// Each row prints through its own ToString; the headers are left out.
    /// </summary>
    public override string ToString() =>
        $"refreshTime: {refreshTime}, leaderboardId: {leaderboardId}, OwnerRecords: [{Wire.Listed(LeaderRecords)}], ";
}
