namespace CaseWorkshop.Game;

/// <summary>How far a drag has come.</summary>
public enum DragPhase
{
    Begin = 0,
    Drag = 1,
    End = 2,
}
