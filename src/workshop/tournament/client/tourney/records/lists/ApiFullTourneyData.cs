/*
 * Pairs the terms of a tournament with the player's entry; the underscored properties take the
 * JSON, and the ignored ones hand out the same objects as interfaces.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiFullTourneyData"/>
public sealed class ApiFullTourneyData : IApiFullTourneyData
{
    [JsonPropertyName("detail")] public ApiTournamnetData _TourneyDetail { get; init; } = new();
    [JsonPropertyName("joined")] public ApiJoinedTourneyDetail _JoinedData { get; init; } = new();

    [JsonIgnore] public IApiTournamentData TourneyDetail => _TourneyDetail;
    [JsonIgnore] public IApiJoinedTourneyDetail JoinedData => _JoinedData;
}
