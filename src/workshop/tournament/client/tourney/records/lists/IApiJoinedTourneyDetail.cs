/*
 * Lets readers follow the player's entry and update its id, rank, player count and scores in
 * place.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The player's entry in a tournament.</summary>
public interface IApiJoinedTourneyDetail
{
    string Tourneyid { get; set; }
    int MyRank { get; set; }
    int CurrentPlayers { get; set; }
    int Score { get; set; }
    int SubScore { get; set; }
    int CurrentAttempt { get; }
    string LeaderBoardID { get; }
    string JoinCode { get; }
}
