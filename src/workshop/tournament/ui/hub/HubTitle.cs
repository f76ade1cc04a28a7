namespace CaseWorkshop.Tournament;

/// <summary>Names the list that the hub shows, and leads between the running and the finished entries.</summary>
public abstract class HubTitle : Component
{
    public required Button liveButton { get; init; }
    public required Button PastButton { get; init; }

    /// <summary>Holds the mark for unclaimed rewards, on the way to the finished entries.</summary>
    public required SceneObject claimSymbolContainer { get; init; }

    public required SceneObject claimSymbol { get; init; }

    /// <summary>For a tab with two lists.</summary>
    public abstract void ToggleNavigationUI(bool inLive);

    /// <summary>For a tab with one.</summary>
    public abstract void SetSingleTabTexts(string name);
}
