namespace CaseWorkshop.Engine.Input;

/// <summary>The keys and shortcuts that mean something to the game. Letters arrive as typed text.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Paste,
}
