/*
 * Fills new lists and arrays with one repeated value, and picks random items, with the default for
 * a missing or empty list.
 */
namespace CaseWorkshop.Core;

/// <summary>Shortcuts on lists.</summary>
public static class ListUtil
{
    /// <summary>
    /// If T is a class, all places hold the same object.
    /// </summary>
    public static List<T> Create<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    public static T[] CreateArray<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    public static T? GetRandomItem<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : default;
}
