namespace CaseWorkshop.TournamentService;

/// <summary>What each rank of a range wins.</summary>
internal sealed record Prize(int From, int To, int Amount);
