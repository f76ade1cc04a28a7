namespace CaseWorkshop.Desktop;

/// <summary>
/// Which programs the renderer keeps. One that went unused for a whole round of content (an order, in the game) is let
/// go of, since the driver keeps code of its own for each one; a pause inside a round lets go of none. Where content
/// goes out of play in the middle of a round (see <see cref="InPlayWhen"/>), such as the tools of the makers that an
/// order did not choose, those that were only drawn ahead for it go at once. A program let go of is built anew, with all
/// of its code, where it is next drawn, so a load has to draw it ahead again.
/// </summary>
public sealed class ProgramsInUse
{
    private readonly HashSet<ShaderVariant> usedThisRound = [];
    private readonly HashSet<ShaderVariant> shownThisRound = [];
    private int roundSeen = RecentContent.Round;

    /// <summary>Notes a program drawn with, ahead of play where <paramref name="shown"/> is false.</summary>
    public void Use(ShaderVariant variant, bool shown)
    {
        usedThisRound.Add(variant);
        if (shown)
        {
            shownThisRound.Add(variant);
        }
    }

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
        shownThisRound.Clear();
        return unused;
    }

    /// <summary>
    /// Those of the kept programs among <paramref name="outOfPlay"/> that no frame of this round has shown: what a load
    /// drew ahead for content alone that has gone out of play since.
    /// </summary>
    public List<ShaderVariant> TakeOutOfPlay(IEnumerable<ShaderVariant> kept, IReadOnlySet<ShaderVariant> outOfPlay)
    {
        var taken = kept.Where(variant => outOfPlay.Contains(variant) && !shownThisRound.Contains(variant)).ToList();
        usedThisRound.ExceptWith(taken);
        return taken;
    }
}
