namespace CaseWorkshop.Modes;

/// <summary>One bidder at the auction.</summary>
public sealed class ActionInfo
{
    /// <summary>From 0: the bidder's turn, place and speech bubble.</summary>
    public required int actionID { get; init; }

    /// <summary>What they say of the case.</summary>
    public required string actionText { get; init; }

    /// <summary>Their offer in coins.</summary>
    public required int offserPrice { get; set; }

    public required SceneObject player { get; init; }

    public Animator Animator => player.Get<Animator>();

    public bool girl => player.Name.Contains("girl", StringComparison.OrdinalIgnoreCase);

    /// <summary>Nobody offers more.</summary>
    public required bool bestPrice { get; init; }

    /// <summary>How they stand while they wait, from 1 to 4.</summary>
    public required int aniState { get; init; }
}
