namespace CaseWorkshop.Tournament;

/// <summary>All that the game is told about the match it is to start.</summary>
public sealed class Match(
    string tournamentID, string matchID, Dictionary<string, string>? metadata, int category, int sortOrder, int scoringMode,
    IAPIReplayData? replayData = null, List<leaderBoardData>? leaderboard = null,
    string userImage = "", string userName = "", string opponentImage = "", string opponentName = "",
    Sprite? userAvatarSprite = null, Sprite? opponentAvatarSprite = null)
{
    public EMatchType matchType { get; } = (EMatchType)category;
    public string tournamentID { get; } = tournamentID;

    /// <summary>The leaderboard to which the score goes.</summary>
    public string matchID { get; } = matchID;

    public Dictionary<string, string>? metadata { get; } = metadata;
    public ESortOrder SortOrder { get; } = (ESortOrder)sortOrder;
    public EScoringMode ScoringMode { get; } = (EScoringMode)scoringMode;

    /// <summary>The standings to beat; a duel has none.</summary>
    public List<leaderBoardData>? Leaderboard { get; } = leaderboard;

    public string UserImage { get; } = userImage;
    public string UserName { get; } = userName;
    public Sprite? UserAvatarSprite { get; } = userAvatarSprite;
    public string OpponentImage { get; } = opponentImage;
    public string OpponentName { get; } = opponentName;
    public Sprite? OpponentAvatarSprite { get; } = opponentAvatarSprite;

    /// <summary>The game that a duel's opponent played.</summary>
    public IAPIReplayData? replayData { get; set; } = replayData;

    public string GetMatchTypeString() => matchType switch
    {
        EMatchType.EMatchTypeTourney => "tournament",
        EMatchType.EMatchTypeDuel => "duel",
        EMatchType.EMatchTypeFriendly => "friendly",
        _ => "None",
    };
}
