/*
 * Builds maps from lists and reads, fills or walks them, with null let through instead of
 * throwing. Both Create overloads end in the one that takes a value selector, and both GetOrAdd
 * shortcuts end in the private GetOrAdd, which they hand a way to make the absent value.
 */
namespace CaseWorkshop.Core;

/// <summary>Shortcuts on maps, all of which accept a missing map.</summary>
public static class DictionaryUtil
{
    /// <summary>A map of the values by their keys. Of values with the same key, the first stays.</summary>
    public static Dictionary<TKey, TValue>? Create<TKey, TValue>(IReadOnlyList<TValue>? values, Func<TValue, TKey> key)
        where TKey : notnull => Create(values, key, value => value);

    /// <summary>
    /// ToDictionary throws on a repeated key, so the duplicates are dropped before it. A missing
    /// list gives null, not an empty map.
    /// </summary>
    public static Dictionary<TKey, TValue>? Create<TKey, TValue, TItem>(
        IReadOnlyList<TItem>? contents, Func<TItem, TKey> key, Func<TItem, TValue> value)
        where TKey : notnull => contents?.DistinctBy(key).ToDictionary(key, value);

    /// <summary>
    /// A default result can mean a missing map, a missing key or a stored default.
    /// </summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) =>
        map is not null && map.TryGetValue(key, out var value) ? value : default;

    public static TValue? GetOrAddNewValue<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) where TValue : new() =>
        GetOrAdd(map, key, static () => new TValue());

    /// <summary>
    /// Unlike GetValue, this stores the default, so the key exists afterwards.
    /// </summary>
    public static TValue? GetOrAddDefaultValue<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) =>
        GetOrAdd(map, key, static () => default!);

    /// <summary>
    /// Adding to a Dictionary from within the action makes the loop throw.
    /// </summary>
    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? map, Action<TKey, TValue>? action)
    {
        foreach (var (key, value) in map ?? Enumerable.Empty<KeyValuePair<TKey, TValue>>())
        {
            action?.Invoke(key, value);
        }
    }

    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? map, Action<TValue>? action) =>
        map.ForEach((_, value) => action?.Invoke(value));

    /// <summary>
    /// The value is made only when the key is absent, then stored and returned by the same
    /// assignment. A key that holds null counts as present.
    /// </summary>
    private static TValue? GetOrAdd<TKey, TValue>(IDictionary<TKey, TValue>? map, TKey key, Func<TValue> create) =>
        map is null ? default : map.TryGetValue(key, out var value) ? value : map[key] = create();
}
