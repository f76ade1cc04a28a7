/*
 * Keeps one combined delegate per id in a static table that the whole program shares. Adding a
 * handler extends that delegate, removing one shrinks it, and firing invokes it at once on the
 * caller's thread.
 */
namespace CaseWorkshop.Core;

/// <summary>A hub of events by id. All handlers of one id take the same arguments.</summary>
public static class DelegateManager
{
    private static readonly Dictionary<EventID, Delegate> Events = [];

    public static void AddHandler(EventID id, Delegate handler)
    {
        // The first handler fixes the delegate type for its id; a later one of another type is
        // logged and left out.
        var present = Events.GetValueOrDefault(id);
        if (present is not null && present.GetType() != handler.GetType())
        {
            Log.Error($"添加事件监听错误，EventID:{id}，添加的事件{handler.GetType().Name},已存在的事件{present.GetType().Name}");
            return;
        }

        Events[id] = Delegate.Combine(present, handler);
    }

    public static void RemoveHandler(EventID id, Delegate handler)
    {
        // The entry is taken out first and put back only if handlers remain, so an emptied id can
        // take another delegate type. A handler of a different type leaves the list as it was.
        if (Events.Remove(id, out var present)
            && (present.GetType() == handler.GetType() ? Delegate.Remove(present, handler) : present) is { } remaining)
        {
            Events[id] = remaining;
        }
    }

    public static void FireEvent(EventID id) => Handlers<Action>(id)?.Invoke();

    public static void FireEvent<T>(EventID id, T argument) => Handlers<Action<T>>(id)?.Invoke(argument);

    public static void FireEvent<T1, T2>(EventID id, T1 first, T2 second) => Handlers<Action<T1, T2>>(id)?.Invoke(first, second);

    public static void FireEvent<T1, T2, T3>(EventID id, T1 first, T2 second, T3 third) =>
        Handlers<Action<T1, T2, T3>>(id)?.Invoke(first, second, third);

    public static void FireEvent<T1, T2, T3, T4>(EventID id, T1 first, T2 second, T3 third, T4 fourth) =>
        Handlers<Action<T1, T2, T3, T4>>(id)?.Invoke(first, second, third, fourth);

    /// <summary>
    /// Gives null for an id without handlers or with ones of an unfitting type, so such a firing
    /// does nothing.
    /// </summary>
    private static T? Handlers<T>(EventID id) where T : Delegate => Events.GetValueOrDefault(id) as T;
}
