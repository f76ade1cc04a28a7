namespace CaseWorkshop.Tournament;

/// <summary>The player's finished entries of one category.</summary>
public interface IAPICompTourneyList
{
    IEnumerable<IAPICompletedTourney> CompTournaments { get; }
}
