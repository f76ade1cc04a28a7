namespace CaseWorkshop.Tournament;

/// <summary>A finished entry and what it won.</summary>
public sealed class CompletedTourneyDetail(IAPICompletedTourney data)
{
    public string Tourneyid { get; } = data.TourneyID;
    public int MyRank { get; } = data.Rank;
    public int JoinedPlayer { get; } = data.JoinedPlayer;
    public int Score { get; } = data.Score;
    public int SubScore { get; } = data.SubScore;
    public string LeaderBoardID { get; } = data.LeaderBoardID;
    public string TourneyName { get; } = data.TourneyName;
    public int RewardAmnt { get; } = data.RewardAmnt;
    public string RewardCurrency { get; } = data.RewardCurrency;
    public int IngameItemCount { get; } = data.RewardInfo.InGame.Value;
    public string IngameItemType { get; } = data.RewardInfo.InGame.Key;
    public bool IsClaimed { get; set; } = data.isClaimed;
    public string EndTime { get; } = data.EndTime;
    public RewardList RewardList { get; } = new(data.RewardList);
}
