namespace CaseWorkshop.Data;

/// <summary>
/// Brings a number read from the player's files into the range that the game itself writes there, where it is read. A
/// file edited by hand or damaged may hold any number: each is logged once a run, and the game plays on from the nearest
/// sound value, so that no amount pays what it never cost and no counter looks past its table or wraps when added to.
/// </summary>
internal static class StoredRange
{
    /// <summary>
    /// The top of a counter that the game adds to, and of the balance: far beyond what any play reaches, and far enough
    /// below the largest whole number that no sum of a counter and a pay can wrap.
    /// </summary>
    public const int Most = 999_999_999;

    private static readonly HashSet<string> Told = [];

    public static int Within(string what, int stored, int least, int most)
    {
        var kept = Math.Clamp(stored, least, Math.Max(least, most));
        if (kept != stored && Told.Add(what))
        {
            Log.Warning($"The stored {what} was {stored}, outside {least} to {most}: it is read as {kept}.");
        }

        return kept;
    }
}
