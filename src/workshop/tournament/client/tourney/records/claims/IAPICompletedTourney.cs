/*
 * Gives a read-only view of a finished entry, whose reward appears in three forms: an amount with
 * its currency, RewardInfo and RewardList.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A finished entry and what it won.</summary>
public interface IAPICompletedTourney
{
    string TourneyID { get; }
    string TourneyName { get; }
    string LeaderBoardID { get; }
    int Rank { get; }
    int JoinedPlayer { get; }
    int Score { get; }
    int SubScore { get; }
    int RewardAmnt { get; }
    string RewardCurrency { get; }
    IApiRewardObject RewardInfo { get; }
    bool isClaimed { get; }
    string EndTime { get; }
    IApiTournamentReward RewardList { get; }
}
