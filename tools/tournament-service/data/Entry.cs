namespace CaseWorkshop.TournamentService;

/// <summary>A player's place in a contest.</summary>
internal sealed record Entry(Contest Contest, Player Player)
{
    /// <summary>Null until the first is submitted.</summary>
    public long? Score { get; init; }

    public string Display { get; init; } = "0";

    public int Attempts { get; init; }

    /// <summary>An attempt has been granted, and its score has not come yet.</summary>
    public bool Playing { get; init; }

    public bool Claimed { get; init; }

    /// <summary>Worked out whenever the standings are read, as is <see cref="Prize"/>.</summary>
    public int Rank { get; init; }

    public int Prize { get; init; }

    /// <summary>Only their recorded game took part, in the duel of somebody else.</summary>
    public bool IsStandIn => Contest.Terms.Category == Category.Duel && Attempts == 0;

    /// <summary>The game's own way of writing a score is kept only while that score is the one that counts.</summary>
    public Entry Scored(long score, string display = "")
    {
        var counted = Contest.Terms.Combine(Score, score);
        var shown = counted == score && display != "" ? display : counted == Score ? Display : $"{counted}";
        return this with { Score = counted, Display = shown, Playing = false };
    }
}
