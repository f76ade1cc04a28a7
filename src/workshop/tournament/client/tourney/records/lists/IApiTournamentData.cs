namespace CaseWorkshop.Tournament;

/// <summary>The terms of a tournament, a duel or a friendly tournament.</summary>
public interface IApiTournamentData
{
    string Tourneyid { get; }
    string TourneyName { get; }
    int MaxPlayers { get; }
    int EntryFee { get; }
    string Currency { get; }
    string StartTime { get; }
    string EndTime { get; }
    string Status { get; }

    /// <summary>The attempts that each player has.</summary>
    int MaxEntry { get; }

    string Description { get; }
    int CurrentPlayers { get; }
    int Category { get; }

    /// <summary>"adv" when an advertisement pays for the entry.</summary>
    string EntryType { get; }

    bool PlayWithAd { get; }
    int SortOrder { get; }
    int ScoringMode { get; }

    /// <summary>A JSON object of texts, held as one text.</summary>
    string MetaData { get; }

    IApiTournamentReward RewardList { get; }
}
