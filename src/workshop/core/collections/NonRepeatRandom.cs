namespace CaseWorkshop.Core;

/// <summary>
/// Draws the ids from 0 to count - 1 in shuffled passes, never the same one twice in a row. Drawn ids are parked at the
/// back of the array in one pass and at the front in the next, which leaves the last id of a pass out of the next.
/// </summary>
public sealed class NonRepeatRandom(int count)
{
    private readonly int[] ids = [.. Enumerable.Range(0, Math.Max(count, 0))];
    private int firstIndex;
    private int lastIndex = count;
    private bool backward;

    public int Count { get; } = count;

    /// <summary>The next id, or -1 when there are none.</summary>
    public int RandomId()
    {
        if (Count <= 1)
        {
            return Count == 1 ? 0 : -1;
        }

        int drawn = Dice.Range(firstIndex, lastIndex);
        int id = ids[drawn];
        int parked = backward ? firstIndex++ : --lastIndex;
        (ids[drawn], ids[parked]) = (ids[parked], id);
        if (firstIndex == lastIndex)
        {
            backward = !backward;
            (firstIndex, lastIndex) = backward ? (1, Count) : (0, Count - 1);
        }

        return id;
    }

    public void Reset() => (firstIndex, lastIndex, backward) = (0, Count, false);
}
