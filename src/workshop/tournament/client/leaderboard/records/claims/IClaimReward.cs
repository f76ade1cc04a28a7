namespace CaseWorkshop.Tournament;

/// <summary>The leaderboard rewards that a claim has paid.</summary>
public interface IClaimReward
{
    IRewardData ClaimRewardList { get; }
}
