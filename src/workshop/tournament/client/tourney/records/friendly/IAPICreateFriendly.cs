namespace CaseWorkshop.Tournament;

/// <summary>A friendly tournament that has just been made.</summary>
public interface IAPICreateFriendly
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
    bool PlayWithAd { get; }
    string MetaData { get; }
    IEnumerable<Tourney.IApiReward> Rewards { get; }
}
