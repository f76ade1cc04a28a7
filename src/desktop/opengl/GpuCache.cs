using System.Runtime.CompilerServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Keeps a copy on the graphics card for each mesh or texture, for as long as anything else holds that original.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> create) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    private readonly List<(WeakReference Original, TCopy Copy)> entries = [];
    private int sweptAtCollection;

    public TCopy Of(TOriginal original)
    {
        if (!copies.TryGetValue(original, out var copy))
        {
            copy = create(original);
            copies.Add(original, copy);
            entries.Add((new(original), copy));
        }

        return copy;
    }

    /// <summary>Frees the copies whose originals the garbage collector has taken since the last call.</summary>
    public void Sweep()
    {
        if (sweptAtCollection == GC.CollectionCount(0))
        {
            return;
        }

        sweptAtCollection = GC.CollectionCount(0);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Original.IsAlive)
            {
                entries[i].Copy.Dispose();
                entries.RemoveAt(i);
            }
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Copy.Dispose());
}
