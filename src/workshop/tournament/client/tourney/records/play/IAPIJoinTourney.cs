namespace CaseWorkshop.Tournament;

/// <summary>A new entry. Its numbers travel as texts.</summary>
public interface IAPIJoinTourney
{
    string TourneyId { get; }
    string LeaderBoardID { get; }
    string MyRank { get; }
    string TotalPlayer { get; }
}
