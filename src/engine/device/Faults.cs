namespace CaseWorkshop.Engine.Device;

/// <summary>
/// Mistakes of the program itself: an exception in a callback, a missing resource, child, clip or text. A player's
/// game logs them and goes on; tests and the automatic player fail on them.
/// </summary>
public static class Faults
{
    public static event Action<string>? Reported;

    public static void Report(string problem)
    {
        Log.Error(problem);
        Reported?.Invoke(problem);
    }

    public static void Report(Exception exception) => Report(exception.ToString());

    /// <summary>Runs an action and reports what it throws.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>The same without a closure, for calls made every frame.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
