namespace CaseWorkshop.Tournament;

/// <summary>A tournament with the player's entry in it.</summary>
public interface IApiFullTourneyData
{
    IApiTournamentData TourneyDetail { get; }

    /// <summary>Has no tournament id until the player has joined.</summary>
    IApiJoinedTourneyDetail JoinedData { get; }
}
