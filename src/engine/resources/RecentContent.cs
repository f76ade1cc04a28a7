using System.Collections.Concurrent;

namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Content that is built on first use and kept while it goes on being asked for. At each <see cref="RecentContent.EndRound"/>,
/// such as the pause between two orders, whatever nobody asked for since the one before is let go, and built again if it
/// is ever asked for later, unless whoever still shows it has kept it alive: then that one comes back, rather than a
/// second copy beside it. Safe on any thread; each value is built by one thread.
/// </summary>
public sealed class RecentContent<TKey, TValue> : RecentContent
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Entry> entries = [];

    /// <summary>Values let go of, for as long as somebody else keeps them alive.</summary>
    private readonly ConcurrentDictionary<TKey, WeakReference<object>> letGo = [];

    public TValue Of(TKey key, Func<TKey, TValue> build)
    {
        var entry = entries.GetOrAdd(key, static (key, state) => new(new(() => state.Content.Revive(key) ?? state.Build(key))), (Content: this, Build: build));
        entry.LastAsked = Round;
        return entry.Value.Value;
    }

    /// <summary>How many values it holds now.</summary>
    public int Count => entries.Count;

    private protected override void LetGoOfOlderThan(int round)
    {
        foreach (var (key, weak) in letGo)
        {
            if (!weak.TryGetTarget(out _))
            {
                letGo.TryRemove(new(key, weak));
            }
        }

        foreach (var (key, entry) in entries)
        {
            if (entry.LastAsked < round && entries.TryRemove(new(key, entry)) && entry.Value.IsValueCreated
                && entry.Value.Value is { } value && !typeof(TValue).IsValueType)
            {
                letGo[key] = new(value);
            }
        }
    }

    private TValue? Revive(TKey key) =>
        letGo.TryRemove(key, out var weak) && weak.TryGetTarget(out var alive) ? (TValue)alive : default;

    private sealed class Entry(Lazy<TValue> value)
    {
        public Lazy<TValue> Value { get; } = value;

        public volatile int LastAsked;
    }
}

/// <summary>The rounds that all <see cref="RecentContent{TKey, TValue}"/> share.</summary>
public abstract class RecentContent
{
    private static readonly List<WeakReference<RecentContent>> All = [];
    private static int round;

    private protected RecentContent()
    {
        lock (All)
        {
            All.Add(new(this));
        }
    }

    /// <summary>Raised at the end of each round, on the thread that ended it, for caches of other kinds to follow.</summary>
    public static event Action? RoundEnded;

    /// <summary>How many rounds have ended; a pause ends none.</summary>
    public static int Round => Volatile.Read(ref round);

    /// <summary>
    /// Lets go of everything that was not asked for since the last call, and starts a new round. What is still shown
    /// stays alive through whoever shows it, and is simply built anew when it is next asked for.
    /// </summary>
    public static void EndRound()
    {
        LetGoOfLastRound();
        Interlocked.Increment(ref round);
        RoundEnded?.Invoke();
    }

    /// <summary>
    /// A pause inside a round, such as a second order in the same scene: lets go of what only the round before asked for,
    /// and tells the caches of other kinds, but the round goes on, so that what it asked for lasts through its end.
    /// </summary>
    public static void Pause()
    {
        LetGoOfLastRound();
        RoundEnded?.Invoke();
    }

    private static void LetGoOfLastRound()
    {
        var current = Round;
        lock (All)
        {
            All.RemoveAll(weak => !weak.TryGetTarget(out _));
            foreach (var weak in All)
            {
                if (weak.TryGetTarget(out var content))
                {
                    content.LetGoOfOlderThan(current);
                }
            }
        }
    }

    private protected abstract void LetGoOfOlderThan(int round);
}
