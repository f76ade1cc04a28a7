namespace CaseWorkshop.Tournament;

/// <summary>The terms of a tournament, a duel or a friendly tournament, as the screens keep them.</summary>
public sealed class TournamnetData(IApiTournamentData data)
{
    public string Tourneyid { get; } = data.Tourneyid;
    public string TourneyName { get; } = data.TourneyName;
    public int MaxPlayers { get; } = data.MaxPlayers;
    public int EntryFee { get; } = data.EntryFee;
    public string Currency { get; } = data.Currency;
    public string StartTime { get; } = data.StartTime;

    /// <summary>As it was received; <see cref="Wire.ReadTime"/> reads it.</summary>
    public string EndTime { get; } = data.EndTime;

    public string Status { get; } = data.Status;

    /// <summary>The attempts that each player has.</summary>
    public int MaxEntry { get; } = data.MaxEntry;

    public string Description { get; } = data.Description;
    public int CurrentPlayers { get; set; } = data.CurrentPlayers;
    public int Category { get; } = data.Category;
    public bool JoinWithVideoAD { get; } = data.EntryType.Equals("adv", StringComparison.OrdinalIgnoreCase);
    public bool PlayWithVideoAD { get; } = data.PlayWithAd;
    public int SortOrder { get; } = data.SortOrder;
    public int ScoringMode { get; } = data.ScoringMode;

    /// <summary>For a duel, the id of the match under way.</summary>
    public string LeaderBoardID { get; set; } = "";

    public Dictionary<string, string>? metadata { get; } = ReadMetadata(data);
    public RewardList RewardList { get; } = new(data.RewardList);

    private static Dictionary<string, string>? ReadMetadata(IApiTournamentData data) => data.MetaData == ""
        ? null
        : Wire.TryRead<Dictionary<string, string>>(
            data.MetaData, why => Log.Warning($"The metadata of tournament {data.Tourneyid} cannot be read: {why}"));
}
