namespace CaseWorkshop.Tournament;

/// <summary>The tournament screens, and the modes of the hub.</summary>
public enum Panels
{
    TourneyPanel,
    DuelPanel,
    FriendlyPanel,
    LeaderBoardPanel,
    ResultPanel,
    CompletedPanel,
    MatchMakingPanel,
    DuelResultPanel,
    DetailsPanel,
    DialoguePanel,
    None,
}
