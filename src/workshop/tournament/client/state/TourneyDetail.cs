namespace CaseWorkshop.Tournament;

/// <summary>A tournament with the player's entry in it, if there is one.</summary>
public sealed class TourneyDetail(TournamnetData tournament, JoinedTourneyDetail? joinedTourneyData, bool isJoined)
{
    public TournamnetData _tournament { get; } = tournament;
    public JoinedTourneyDetail? _joinedTourneyData { get; set; } = joinedTourneyData;
    public bool isJoined { get; set; } = isJoined;
}
