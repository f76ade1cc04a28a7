namespace CaseWorkshop.Tournament;

/// <summary>The parts of the live standings' canvas, for <see cref="RealtimeLeaderboard"/> to work.</summary>
public sealed class RealtimeBox : Component
{
    /// <summary>Holds both looks, and is what slides and fades.</summary>
    public required CanvasGroup lbObject { get; init; }

    public required SceneObject fullLb { get; init; }
    public required RealtimeLbListView thelist { get; init; }
    public required SceneObject onlyTextLb { get; init; }
    public required Label onlyTexttext { get; init; }
}
