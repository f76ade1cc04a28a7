namespace CaseWorkshop.Game;

/// <summary>
/// The back key closes the panel that was opened last. When none is open it asks first, whether the game should end
/// (<see cref="QuitDialog"/>): on a desktop, Escape is what a player presses to back out of anything.
/// </summary>
public sealed class BackButtonControl : ComponentSingleton<BackButtonControl>
{
    private readonly List<Delegate> backButtonEvent = [];

    /// <summary>While set, the back key does nothing.</summary>
    public bool Pause { get; set; }

    /// <summary>A panel adds its close handler when it opens, and removes it when it closes or is destroyed.</summary>
    public static void AddEvent(Action handler) => Instance?.backButtonEvent.Add(handler);

    /// <summary>
    /// Adds a handler that a press does not take off: the panel that holds it answers the back key until it removes
    /// the handler itself, as it closes. The handler tells whether it took the press; when it did not, the press goes
    /// on to the handler below. See <see cref="EscapeExit"/>.
    /// </summary>
    public static void AddStandingEvent(Func<bool> handler) => Instance?.backButtonEvent.Add(handler);

    public static void RemoveEvent(Action handler) => Instance?.backButtonEvent.Remove(handler);

    public static void RemoveStandingEvent(Func<bool> handler) => Instance?.backButtonEvent.Remove(handler);

    public void InvokeEvent()
    {
        if (Pause)
        {
            return;
        }

        for (var index = backButtonEvent.Count - 1; index >= 0; index--)
        {
            if (backButtonEvent[index] is Func<bool> standing)
            {
                if (standing())
                {
                    return;
                }

                continue;
            }

            // Most handlers take themselves off the stack. One press must still remove only one entry.
            var topmost = (Action)backButtonEvent[index];
            var entries = backButtonEvent.Count(topmost.Equals);
            topmost();
            if (backButtonEvent.Count(topmost.Equals) >= entries)
            {
                backButtonEvent.Remove(topmost);
            }

            return;
        }

        QuitDialog.Open();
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
