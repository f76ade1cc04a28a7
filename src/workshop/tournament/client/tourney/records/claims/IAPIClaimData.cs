namespace CaseWorkshop.Tournament;

/// <summary>What a claim has paid.</summary>
public interface IAPIClaimData
{
    IApiRewardObject RewardInfo { get; }
}
