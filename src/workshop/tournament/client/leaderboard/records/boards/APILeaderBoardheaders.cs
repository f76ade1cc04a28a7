/*
 * Reads the column headings of a leaderboard from JSON; a heading absent from the reply stays an
 * empty text.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament.Leaderboard;

/// <inheritdoc cref="IAPILeaderBoardheaders"/>
public sealed class APILeaderBoardheaders : IAPILeaderBoardheaders
{
    [JsonPropertyName("score")] public string ScoreText { get; init; } = "";
    [JsonPropertyName("rank")] public string RankText { get; init; } = "";
    [JsonPropertyName("name")] public string NameText { get; init; } = "";
}
