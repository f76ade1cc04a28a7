namespace CaseWorkshop.Tournament;

/// <summary>One reward that waits to be claimed.</summary>
public interface IAPIUnclaimedRewardObject
{
    string TourneyName { get; }
    string LeaderBoardID { get; }
    string EndTime { get; }
    IApiRewardObject RewardInfo { get; }
}
