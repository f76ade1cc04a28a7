namespace CaseWorkshop.Game;

/// <summary>
/// The back key closes the panel that was opened last. When none is open it asks first, whether the game should end
/// (<see cref="QuitDialog"/>): on a desktop, Escape is what a player presses to back out of anything.
/// </summary>
public sealed class BackButtonControl : ComponentSingleton<BackButtonControl>
{
    private readonly List<Action> backButtonEvent = [];

    /// <summary>While set, the back key does nothing.</summary>
    public bool Pause { get; set; }

    /// <summary>A panel adds its close handler when it opens, and removes it when it closes or is destroyed.</summary>
    public static void AddEvent(Action handler) => Instance?.backButtonEvent.Add(handler);

    public static void RemoveEvent(Action handler) => Instance?.backButtonEvent.Remove(handler);

    public void InvokeEvent()
    {
        if (Pause)
        {
            return;
        }

        if (backButtonEvent is not [.., var topmost])
        {
            QuitDialog.Open();
            return;
        }

        // Most handlers take themselves off the stack. One press must still remove only one entry.
        var entries = backButtonEvent.Count(topmost.Equals);
        topmost();
        if (backButtonEvent.Count(topmost.Equals) >= entries)
        {
            backButtonEvent.Remove(topmost);
        }
    }

    public void QuitGame() => App.Quit();

    protected override void OnTick()
    {
        if (Keys.Pressed(Key.Back))
        {
            InvokeEvent();
        }
    }
}
