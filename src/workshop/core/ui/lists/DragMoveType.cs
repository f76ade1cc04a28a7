namespace CaseWorkshop.Core;

/// <summary>The direction of a drag, or in which a list scrolls.</summary>
public enum DragMoveType
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,

    /// <summary>Not decided yet.</summary>
    None = 3,
}
