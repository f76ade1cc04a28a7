namespace CaseWorkshop.TournamentService;

/// <summary>The rules of a contest. Each round keeps the ones that it began with.</summary>
/// <param name="Series">What all its rounds have in common.</param>
internal sealed record Terms(string Series, Category Category, string Name, string Description, Prize[] Prizes)
{
    public int Hours { get; init; } = 24;

    public int Seats { get; init; } = 50;

    /// <summary>How many of the seats bots take.</summary>
    public int Bots { get; init; }

    public int Attempts { get; init; } = 3;

    public int Fee { get; init; }

    public bool EntryByAd { get; init; }

    /// <summary>An advertisement buys an attempt beyond the allowance.</summary>
    public bool AttemptsByAd { get; init; }

    public bool LowestWins { get; init; }

    public Scoring Scoring { get; init; } = Scoring.Best;

    public int SortOrder => LowestWins ? 1 : 0;

    public int PrizeFor(int rank) => Array.Find(Prizes, prize => rank >= prize.From && rank <= prize.To)?.Amount ?? 0;

    /// <summary>A player's score after one more attempt.</summary>
    public long Combine(long? before, long score) => (before, Scoring) switch
    {
        (long total, Scoring.Total) => Math.Clamp(total + score, int.MinValue, int.MaxValue),
        (long best, Scoring.Best) => LowestWins ? Math.Min(best, score) : Math.Max(best, score),
        _ => score,
    };
}
