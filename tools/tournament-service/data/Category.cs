namespace CaseWorkshop.TournamentService;

/// <summary>The kinds of contest. The first three are numbered by the protocol.</summary>
internal enum Category
{
    Tournament = 1,
    Duel,
    Friendly,
    Board,
}
