/*
 * Splits a worth into a virtual and an in-game part; a part that the JSON lacks is a newly built
 * reward, not null.
 */
using System.Text.Json.Serialization;

namespace CaseWorkshop.Tournament;

/// <inheritdoc cref="IApiRewardObject"/>
public sealed class ApiRewardObject : IApiRewardObject
{
    [JsonPropertyName("virtual")] public Tourney.ApiReward _virtual { get; init; } = new();
    [JsonPropertyName("ingame")] public Tourney.ApiReward _ingame { get; init; } = new();

    [JsonIgnore] public Tourney.IApiReward Virtual => _virtual;
    [JsonIgnore] public Tourney.IApiReward InGame => _ingame;
}
