namespace CaseWorkshop.Crafting;

/// <summary>Says to which of a toy's two looks its part belongs.</summary>
public sealed class PopItGroup : Component
{
    /// <summary>A toy is painted as one piece, and played with as a body with loose bubbles.</summary>
    public enum Group
    {
        PopItPaint = 0,
        PopItPlay = 1,
    }

    public required Group CurGroup { get; init; }
}
