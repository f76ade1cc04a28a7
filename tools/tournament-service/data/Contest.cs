namespace CaseWorkshop.TournamentService;

/// <summary>One round of a tournament or a leaderboard, or one duel. Its id is its leaderboard's too.</summary>
internal sealed record Contest(string Id, Terms Terms, DateTime Starts, DateTime Ends)
{
    /// <summary>With which friends join it.</summary>
    public string Code { get; init; } = "";

    public string Partition { get; init; } = "";
}
