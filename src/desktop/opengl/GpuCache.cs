namespace CaseWorkshop.Desktop;

/// <summary>
/// Keeps a copy on the graphics card for each mesh or texture that is being drawn. One that has been out of sight for a
/// while is freed, and uploaded again if it comes back; but a copy that is the only one left lives as long as its original.
/// </summary>
/// <param name="isOnlyCopy">Whether the original has let go of what the copy was made from.</param>
/// <param name="isLetGo">Whether the original's owner is done with it: its copy goes after the first frame without it.</param>
public sealed class GpuCache<TOriginal, TCopy>(
    Func<TOriginal, TCopy> create, Func<TOriginal, bool>? isOnlyCopy = null, Func<TOriginal, bool>? isLetGo = null)
    : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private const int FramesKept = 90;

    private readonly Dictionary<TOriginal, (TCopy Copy, int LastUsed)> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Only copies out of sight, held until their originals are gone.</summary>
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> resting = [];

    public TCopy Of(TOriginal original)
    {
        var copy = copies.TryGetValue(original, out var kept) ? kept.Copy : Wake(original) ?? create(original);
        copies[original] = (copy, Clock.Frame);
        return copy;
    }

    /// <summary>Call between frames, or before a large picture is made, with how long an unused copy may stay.</summary>
    public void Sweep(int framesKept = FramesKept)
    {
        foreach (var (original, (copy, lastUsed)) in copies)
        {
            if (isLetGo?.Invoke(original) == true && Clock.Frame - lastUsed > 1)
            {
                copy.Dispose();
                copies.Remove(original);
            }
            else if (Clock.Frame - lastUsed > framesKept)
            {
                if (isOnlyCopy?.Invoke(original) == true)
                {
                    resting.Add((new(original), copy));
                }
                else
                {
                    copy.Dispose();
                }

                copies.Remove(original);
            }
        }

        for (var i = resting.Count - 1; i >= 0; i--)
        {
            if (!resting[i].Original.TryGetTarget(out _))
            {
                resting[i].Copy.Dispose();
                resting.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
        {
            copy.Dispose();
        }

        resting.ForEach(entry => entry.Copy.Dispose());
    }

    private TCopy? Wake(TOriginal original)
    {
        var i = resting.FindIndex(entry => entry.Original.TryGetTarget(out var target) && target == original);
        if (i < 0)
        {
            return null;
        }

        var copy = resting[i].Copy;
        resting.RemoveAt(i);
        return copy;
    }
}
