namespace CaseWorkshop.TournamentService;

/// <summary>How a player's attempts make one score, as the protocol numbers it.</summary>
internal enum Scoring
{
    Best = 1,
    Total,
    Latest,
}
