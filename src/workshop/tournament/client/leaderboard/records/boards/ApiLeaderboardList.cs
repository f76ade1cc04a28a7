using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="ILeaderboardList"/>
public sealed class ApiLeaderboardList : ILeaderboardList
{
    [JsonPropertyName("leaderboard_list")] public List<APILeaderboardElement> _LeaderBoardList { get; init; } = [];

    [JsonIgnore] public IEnumerable<ILeaderboardElement> LeaderBoardList => _LeaderBoardList;
}
