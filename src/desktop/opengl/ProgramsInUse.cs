namespace CaseWorkshop.Desktop;

/// <summary>
/// Which programs the renderer keeps. One that went unused for a whole round of content (an order, in the game) is let
/// go of, since the driver keeps code of its own for each one; a pause inside a round lets go of none. A program let go
/// of is built anew, with all of its code, where it is next drawn, so a load has to draw it ahead again.
/// </summary>
public sealed class ProgramsInUse
{
    private readonly HashSet<ShaderVariant> usedThisRound = [];
    private int roundSeen = RecentContent.Round;

    public void Use(ShaderVariant variant) => usedThisRound.Add(variant);

    /// <summary>Once a round has ended since the last call, those of the kept programs that it did not use; none before.</summary>
    public List<ShaderVariant> TakeUnused(IEnumerable<ShaderVariant> kept)
    {
        if (RecentContent.Round == roundSeen)
        {
            return [];
        }

        roundSeen = RecentContent.Round;
        var unused = kept.Where(variant => !usedThisRound.Contains(variant)).ToList();
        usedThisRound.Clear();
        return unused;
    }
}
