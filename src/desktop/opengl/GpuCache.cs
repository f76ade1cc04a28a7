namespace CaseWorkshop.Desktop;

/// <summary>
/// Keeps a copy on the graphics card for each mesh or texture that is being drawn. One that has been out of sight for a
/// while is freed, and uploaded again if it comes back.
/// </summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> create) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private const int FramesKept = 90;

    private readonly Dictionary<TOriginal, (TCopy Copy, int LastUsed)> copies = new(ReferenceEqualityComparer.Instance);

    public TCopy Of(TOriginal original)
    {
        var copy = copies.TryGetValue(original, out var kept) ? kept.Copy : create(original);
        copies[original] = (copy, Clock.Frame);
        return copy;
    }

    /// <summary>Call between frames.</summary>
    public void Sweep()
    {
        foreach (var (original, (copy, lastUsed)) in copies)
        {
            if (Clock.Frame - lastUsed > FramesKept)
            {
                copy.Dispose();
                copies.Remove(original);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
        {
            copy.Dispose();
        }
    }
}
