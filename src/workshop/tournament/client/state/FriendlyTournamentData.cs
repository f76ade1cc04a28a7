namespace CaseWorkshop.Tournament;

/// <summary>A friendly tournament and the player's attempts at it, in one record.</summary>
public sealed class FriendlyTournamentData
{
    public string Tourneyid { get; init; } = "";
    public string TourneyName { get; init; } = "";
    public int MaxPlayers { get; init; }
    public int EntryFee { get; init; }
    public string Currency { get; init; } = "";
    public string StartTime { get; init; } = "";
    public string EndTime { get; init; } = "";
    public string Status { get; init; } = "";
    public int MaxEntry { get; init; }
    public string Description { get; init; } = "";
    public int CurrentPlayers { get; init; }
    public string Category { get; init; } = "";
    public bool PlayWithVideoAD { get; init; }
    public int CurrentAttempt { get; set; }
    public string LeaderboardID { get; set; } = "";
}
